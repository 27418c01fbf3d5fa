namespace Spindrift.Server.Rules;

/// <summary>Every number that sets the game's pace. Gold amounts are those of the first island.</summary>
public static class Tuning
{
    public const int StartingGold = 2_500;

    /// <summary>Short of 32 bits, since the client adds a stolen amount to its own copy.</summary>
    public const int MaxGold = 2_000_000_000;

    /// <summary>Where recovery stops. Prizes may take the energy beyond it, up to <see cref="MaxWonEnergy"/>.</summary>
    public const int FullEnergy = 80;
    public const int MaxWonEnergy = 9_999;
    public static readonly TimeSpan EnergyInterval = TimeSpan.FromSeconds(30);

    public const int MaxShields = 3;
    public const int EnergyPerSpareShield = 1;

    public static readonly IReadOnlyList<int> Multipliers = [1, 2, 3, 5];

    public static readonly IReadOnlyList<WheelSlot> Wheel =
    [
        new(Id: 1, Prize.Gold, Amount: 150, Weight: 24),
        new(Id: 2, Prize.Energy, Amount: 4, Weight: 11),
        new(Id: 3, Prize.Gold, Amount: 600, Weight: 12),
        new(Id: 4, Prize.Attack, Amount: 1, Weight: 12),
        new(Id: 5, Prize.Gold, Amount: 300, Weight: 20),
        new(Id: 6, Prize.Shield, Amount: 1, Weight: 7),
        new(Id: 7, Prize.Gold, Amount: 1_500, Weight: 4),
        new(Id: 8, Prize.Steal, Amount: 1, Weight: 10),
    ];

    public const int FullGauge = 20;
    public static readonly TimeSpan BuffDuration = TimeSpan.FromMinutes(2);
    public const int BuffFactor = 2;
    public const int DiscountedPricePercent = 80;

    public const int AttackGold = 1_200;
    public const int DefendedAttackGold = 300;

    public static readonly IReadOnlyDictionary<StealTier, (int Gold, int Weight)> StealTiers =
        new Dictionary<StealTier, (int, int)>
        {
            [StealTier.Small] = (500, 50),
            [StealTier.Medium] = (1_200, 35),
            [StealTier.Large] = (3_000, 15),
        };

    /// <summary>The price of each building's first level; level n costs n times as much.</summary>
    public static readonly IReadOnlyList<int> BuildingPrices = [1_000, 1_200, 1_500, 1_800, 2_000];
    public const int MaxBuildingLevel = 3;
    public const int ExperiencePerBuildingLevel = 10;
    public const int ExperiencePerPlayerLevel = 100;
    public static readonly Gift Treasure = new(Gold: 5_000, Energy: 50);

    /// <summary>What each further island adds. Prices outgrow winnings, so islands take longer and longer.</summary>
    public const int PriceGrowthPercent = 40;
    public const int WinningsGrowthPercent = 20;

    /// <summary>From this island on amounts stay as they are, and so stay readable.</summary>
    public const int LastGrowingIsland = 100;

    public static readonly IReadOnlyList<Gift> CheckinWeek =
    [
        new(Gold: 1_000),
        new(Energy: 10),
        new(Gold: 2_000),
        new(Energy: 20),
        new(Gold: 4_000),
        new(Energy: 30),
        new(Gold: 8_000, Energy: 50),
    ];
}
