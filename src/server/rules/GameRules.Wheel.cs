namespace Spindrift.Server.Rules;

/// <param name="Target">The rival on offer, when the prize is an attack or a steal.</param>
/// <param name="NewBuff">What the gauge granted, when this spin filled it.</param>
public sealed record SpinResult(WheelSlot Slot, int Amount, Rival? Target, int GaugeGain, TimedBuff? NewBuff);

public sealed partial class GameRules
{
    /// <summary>What a slot pays before the multiplier and buffs.</summary>
    public int FaceValue(WheelSlot slot) => slot.Prize == Prize.Gold ? Island.Winnings(slot.Amount) : slot.Amount;

    public bool IsDoubled(WheelSlot slot) => slot.DoubledBy is { } kind && Has(kind);

    public SpinResult Spin(int multiplier)
    {
        RequireKnown(multiplier);
        if (saved.Energy < multiplier)
            throw RefusalException.NotNow("Not enough energy.");
        saved.Energy -= multiplier;

        var slot = outcomes.DrawSlot();
        if (slot.Prize is Prize.Attack or Prize.Steal)
            return new SpinResult(slot, slot.Amount, OfferRaid(slot, multiplier), multiplier, ChargeGauge(multiplier));
        return new SpinResult(slot, Pay(slot, multiplier), Target: null, multiplier, ChargeGauge(multiplier));
    }

    internal static void RequireKnown(int multiplier)
    {
        if (!Tuning.Multipliers.Contains(multiplier))
            throw RefusalException.Malformed($"The multiplier must be one of {string.Join(", ", Tuning.Multipliers)}.");
    }

    private Rival OfferRaid(WheelSlot slot, int multiplier)
    {
        var rival = outcomes.DrawRival();
        var offer = new RaidOffer(rival.Id, multiplier, IsDoubled(slot));
        if (slot.Prize == Prize.Attack)
            saved.AttackOffer = offer;
        else
            saved.StealOffer = offer;
        return rival;
    }

    private int Pay(WheelSlot slot, int multiplier)
    {
        var amount = FaceValue(slot) * multiplier * (IsDoubled(slot) ? Tuning.BuffFactor : 1);
        if (slot.Prize == Prize.Gold)
            AddGold(amount);
        else if (slot.Prize == Prize.Energy)
            AddEnergy(amount);
        else
            AddShields(amount);
        return amount;
    }

    // Shields that find no room come back as energy, so that the slot is never a blank.
    private void AddShields(int count)
    {
        var kept = Math.Min(count, Tuning.MaxShields - saved.Shields);
        saved.Shields += kept;
        AddEnergy((count - kept) * Tuning.EnergyPerSpareShield);
    }

    private TimedBuff? ChargeGauge(int gain)
    {
        saved.Gauge += gain;
        if (saved.Gauge < Tuning.FullGauge)
            return null;

        // Nothing carries over: a gauge at exactly 0 is how the client learns of the buff.
        saved.Gauge = 0;
        return GrantBuff(outcomes.DrawBuff(saved.Buffs.Select(buff => buff.Kind)));
    }
}
