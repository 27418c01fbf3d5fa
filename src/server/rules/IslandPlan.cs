namespace Spindrift.Server.Rules;

/// <summary>What follows from an island's place in the endless chain. Ids count from 1, and the themes repeat.</summary>
public sealed record IslandPlan(int Id)
{
    public const int BuildingCount = 5;

    public Theme Theme => Theme.All[(Id - 1) % Theme.All.Count];

    public string Name => Lap == 1 ? Theme.Name : $"{Theme.Name} {Lap}";

    private int Lap => (Id - 1) / Theme.All.Count + 1;

    public int Price(int buildingId, int level) =>
        Grow(Tuning.BuildingPrices[buildingId - 1] * level, Tuning.PriceGrowthPercent);

    /// <summary>What an amount of the first island's gold is worth here.</summary>
    public int Winnings(int gold) => Grow(gold, Tuning.WinningsGrowthPercent);

    /// <summary>The five buildings at the given levels.</summary>
    public IEnumerable<Building> Buildings(IEnumerable<int> levels) =>
        levels.Select((level, index) => new Building(this, index + 1, level));

    private int Grow(int amount, int percentPerIsland) =>
        amount * (100 + percentPerIsland * (Math.Min(Id, Tuning.LastGrowingIsland) - 1)) / 100;
}
