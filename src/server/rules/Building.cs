namespace Spindrift.Server.Rules;

public enum BuildingStatus { Normal, Damaged, Protected }

/// <summary>A building as it stands on an island. Its id, 1 to 5, is both its type and its place.</summary>
public sealed record Building(IslandPlan Island, int Id, int Level, BuildingStatus Status = BuildingStatus.Normal)
{
    public string Key => Island.Theme.Buildings[Id - 1].Key;

    public string Name => Island.Theme.Buildings[Id - 1].Name;

    public (int X, int Y) Plot => Theme.Plots[Id - 1];

    public bool IsBuilt => Level > 0;

    public bool CanUpgrade => Level < Tuning.MaxBuildingLevel;

    /// <summary>The price of the next level before any discount; 0 at the top.</summary>
    public int ListPrice => CanUpgrade ? Island.Price(Id, Level + 1) : 0;

    public int ExperienceReward => CanUpgrade ? (Level + 1) * Tuning.ExperiencePerBuildingLevel : 0;
}
