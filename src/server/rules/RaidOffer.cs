namespace Spindrift.Server.Rules;

/// <summary>
/// The right to one attack or steal. It remembers the stake of the spin that won it, since the client may have lowered
/// its multiplier, or a buff may have run out, by the time of the raid.
/// </summary>
public sealed record RaidOffer(int RivalId, int Multiplier = 1, bool Doubled = false)
{
    public int Factor => Multiplier * (Doubled ? Tuning.BuffFactor : 1);
}
