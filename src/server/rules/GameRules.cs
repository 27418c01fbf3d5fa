namespace Spindrift.Server.Rules;

/// <summary>The moves a player can make on a saved game at one moment. This part keeps time, the purse and the buffs.</summary>
public sealed partial class GameRules(SavedGame saved, DateTimeOffset now, Outcomes outcomes)
{
    public SavedGame Saved => saved;

    public DateTimeOffset Now => now;

    public bool Has(BuffKind kind) => saved.Buffs.Exists(buff => buff.Kind == kind);

    /// <summary>Starts a buff, in place of a running one of its kind.</summary>
    public TimedBuff GrantBuff(BuffKind kind, TimeSpan? duration = null)
    {
        // The client takes the last of the list for the new buff, and notices a renewal only by its id.
        var granted = new TimedBuff(++saved.BuffsGranted, kind, now, now + (duration ?? Tuning.BuffDuration));
        saved.Buffs.RemoveAll(buff => buff.Kind == kind);
        saved.Buffs.Add(granted);
        return granted;
    }

    /// <summary>Applies the time that has passed, and starts or stops the energy's recovery as needed.</summary>
    internal void CatchUp()
    {
        saved.Buffs.RemoveAll(buff => buff.End <= now);
        if (saved.Energy < Tuning.FullEnergy)
            RecoverEnergy();
        if (saved.Energy >= Tuning.FullEnergy)
            saved.NextEnergyAt = null;
    }

    private void RecoverEnergy()
    {
        // Never longer than one interval, even when the clock has been set back.
        var latest = now + Tuning.EnergyInterval;
        var due = saved.NextEnergyAt < latest ? saved.NextEnergyAt.Value : latest;
        var points = due > now ? 0 : 1 + (now - due).Ticks / Tuning.EnergyInterval.Ticks;

        saved.Energy = (int)Math.Min(saved.Energy + points, Tuning.FullEnergy);
        saved.NextEnergyAt = due.AddTicks(points * Tuning.EnergyInterval.Ticks);
    }

    private void AddGold(int amount) => saved.Gold = (int)Math.Min((long)saved.Gold + amount, Tuning.MaxGold);

    private void AddEnergy(int amount) => saved.Energy = (int)Math.Min((long)saved.Energy + amount, Tuning.MaxWonEnergy);

    private Gift OnThisIsland(Gift gift) => gift with { Gold = Island.Winnings(gift.Gold) };

    private Gift Give(Gift gift)
    {
        AddGold(gift.Gold);
        AddEnergy(gift.Energy);
        return gift;
    }
}
