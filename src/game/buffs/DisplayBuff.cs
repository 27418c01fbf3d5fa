using Spindrift.Core;

namespace Spindrift.Buffs;

/// <summary>One buff in the bar: a copy of the server's record, with its icon and its countdown.</summary>
internal sealed class DisplayBuff(Buff source, string clientId)
{
    public readonly int id = source.id;
    public readonly string? buffType = source.buffType;
    public readonly float buffValue = source.buffValue;
    public readonly string clientId = clientId;

    /// <summary>Seconds left, lowered by the countdown.</summary>
    public float remainingTime = source.remainingTime;

    public Node? iconNode;
    public Routine? timerRoutine;

    /// <summary>The game time of the countdown's start or last tick.</summary>
    public double lastUpdateTime = Clock.Time;

    private readonly BuffType _type = source.GetBuffTypeEnum();

    public Node? LiveIcon => iconNode is { IsAlive: true } ? iconNode : null;

    public BuffType GetBuffTypeEnum() => _type;

    public void StopTimer()
    {
        timerRoutine?.Stop();
        timerRoutine = null;
    }
}
