using System.Collections.Concurrent;

namespace Spindrift.Server.Rules;

/// <summary>
/// Everything that chance decides. Outcomes can be chosen ahead, as in <c>Spin(Prize.Attack).Defended(true)</c>: the
/// choices of each sort are used once each, in order, and then chance takes over again.
/// </summary>
public sealed class Outcomes(Random random)
{
    private readonly ConcurrentQueue<WheelSlot> _slots = new();
    private readonly ConcurrentQueue<Rival> _rivals = new();
    private readonly ConcurrentQueue<bool> _defences = new();
    private readonly ConcurrentQueue<StealTier> _tiers = new();
    private readonly ConcurrentQueue<BuffKind> _buffs = new();

    /// <summary>Stops the wheel at the first slot of each prize; for gold that is the smallest.</summary>
    public Outcomes Spin(params Prize[] prizes) =>
        Choose(_slots, prizes.Select(prize => Tuning.Wheel.First(slot => slot.Prize == prize)));

    public Outcomes Slot(params int[] slotIds) => Choose(_slots, slotIds.Select(id => Tuning.Wheel[id - 1]));

    public Outcomes Against(params Rival[] rivals) => Choose(_rivals, rivals);

    public Outcomes Defended(params bool[] defences) => Choose(_defences, defences);

    public Outcomes Steal(params StealTier[] tiers) => Choose(_tiers, tiers);

    /// <summary>What the gauge grants when it is full.</summary>
    public Outcomes Buff(params BuffKind[] kinds) => Choose(_buffs, kinds);

    internal WheelSlot DrawSlot() => _slots.TryDequeue(out var chosen) ? chosen : Weighted(Tuning.Wheel, slot => slot.Weight);

    internal Rival DrawRival() => _rivals.TryDequeue(out var chosen) ? chosen : AnyOf(Rival.All);

    internal int DrawShields(Rival rival)
    {
        if (_defences.TryDequeue(out var defended))
            return defended ? Math.Max(1, rival.MaxShields) : 0;
        return random.Next(rival.MaxShields + 1);
    }

    internal StealTier DrawStealTier() => _tiers.TryDequeue(out var chosen)
        ? chosen
        : Weighted(Enum.GetValues<StealTier>(), tier => Tuning.StealTiers[tier].Weight);

    internal BuffKind DrawBuff(IEnumerable<BuffKind> running)
    {
        if (_buffs.TryDequeue(out var chosen))
            return chosen;

        var all = Enum.GetValues<BuffKind>();
        var fresh = all.Except(running).ToArray();
        return AnyOf(fresh.Length > 0 ? fresh : all);
    }

    private Outcomes Choose<T>(ConcurrentQueue<T> queue, IEnumerable<T> choices)
    {
        foreach (var choice in choices)
            queue.Enqueue(choice);
        return this;
    }

    private T AnyOf<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];

    private T Weighted<T>(IReadOnlyList<T> options, Func<T, int> weightOf)
    {
        var ticket = random.Next(options.Sum(weightOf));
        return options.First(option => (ticket -= weightOf(option)) < 0);
    }
}
