namespace Spindrift.Server.Rules;

/// <summary>All that is kept between requests; a fresh one is a new player. The save file uses these names.</summary>
public sealed record SavedGame
{
    public int Gold { get; set; } = Tuning.StartingGold;
    public int Energy { get; set; } = Tuning.FullEnergy;

    /// <summary>When the next point of energy comes back; null while the energy is full.</summary>
    public DateTimeOffset? NextEnergyAt { get; set; }

    public int Shields { get; set; }
    public int Experience { get; set; }
    public int Gauge { get; set; }

    /// <summary>Oldest first, at most one of a kind.</summary>
    public List<TimedBuff> Buffs { get; set; } = [];
    public int BuffsGranted { get; set; }

    public RaidOffer? AttackOffer { get; set; }
    public RaidOffer? StealOffer { get; set; }

    public int IslandId { get; set; } = 1;

    /// <summary>In the order of the buildings' ids; 0 is not built yet.</summary>
    public int[] BuildingLevels { get; set; } = new int[IslandPlan.BuildingCount];
    public bool TreasureClaimed { get; set; }

    public DateOnly? LastCheckin { get; set; }
    public int CheckinStreak { get; set; }

    public int Level => 1 + Experience / Tuning.ExperiencePerPlayerLevel;

    public bool IslandCompleted => BuildingLevels.All(level => level == Tuning.MaxBuildingLevel);

    internal bool IsPlayable =>
        IslandId >= 1
        && CheckinStreak >= (LastCheckin is null ? 0 : 1)
        && BuildingLevels.Length == IslandPlan.BuildingCount
        && BuildingLevels.All(level => level is >= 0 and <= Tuning.MaxBuildingLevel)
        && Buffs.All(buff => buff is not null);

    public SavedGame Copy() => this with { Buffs = [.. Buffs], BuildingLevels = [.. BuildingLevels] };
}
