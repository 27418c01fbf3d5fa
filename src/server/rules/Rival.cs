/*
 * Holds the fixed cast of rivals that a spin can offer and a raid can aim at. Outcomes draws from
 * All, and WithId finds a rival by id or refuses the request. Buildings combines the levels with
 * the damaged and protected ids, and GameRules.Attack picks its target by the resulting status.
 */
namespace Spindrift.Server.Rules;

/// <summary>Another islander. Rivals mend their islands between raids, so nothing about them is saved.</summary>
public sealed record Rival(int Id, string Name, string Portrait, int Level, IslandPlan Island, IReadOnlyList<int> Levels)
{
    public static readonly Rival Captain = new(2001, "海象船长", "captain.png", Level: 12, new(4), [3, 2, 3, 2, 3])
    {
        MaxShields = 1,
        ProtectedBuilding = 5,
    };

    public static readonly Rival Parrot = new(2002, "鹦鹉皮皮", "parrot.jpg", Level: 3, new(1), [2, 1, 2, 3, 1]);

    public static readonly Rival Fox = new(2003, "沙狐阿莎", "fox.webp", Level: 6, new(2), [2, 3, 3, 1, 2])
    {
        DamagedBuilding = 2,
    };

    public static readonly Rival Penguin = new(2004, "企鹅波波", "penguin.png", Level: 8, new(3), [3, 1, 2, 2, 1])
    {
        DamagedBuilding = 4,
    };

    /// <summary>The one first-generation player.</summary>
    public static readonly Rival Octopus = new(2005, "章鱼墨墨", "octopus.jpg", Level: 2, new(1), [1, 2, 2, 1, 3])
    {
        IsV2 = false,
        MaxShields = 2,
        DamagedBuilding = 4,
    };

    /// <summary>
    /// Building 1 is protected and 5 damaged, so an attack that names no building lands on 2.
    /// </summary>
    public static readonly Rival Bear = new(2006, "白熊大壮", "bear.webp", Level: 18, new(6), [2, 3, 3, 3, 2])
    {
        MaxShields = 1,
        DamagedBuilding = 5,
        ProtectedBuilding = 1,
    };

    /// <summary>
    /// Static fields are initialised from top to bottom, so this list has to stay below the rivals
    /// it names, or it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Rival> All = [Captain, Parrot, Fox, Penguin, Octopus, Bear];

    public bool IsV2 { get; private init; } = true;

    /// <summary>An attack finds the rival holding any number of shields from none up to this.</summary>
    public int MaxShields { get; private init; }

    public IEnumerable<Building> Buildings =>
        Island.Buildings(Levels).Select(building => building with { Status = StatusOf(building.Id) });

    /// <summary>
    /// Null equals no building id, so a rival without one has nothing damaged.
    /// </summary>
    private int? DamagedBuilding { get; init; }

    private int? ProtectedBuilding { get; init; }

    /// <summary>
    /// Taking a long lets an id beyond the range of int be refused as unknown without a narrowing
    /// cast.
    /// </summary>
    public static Rival WithId(long id) =>
        All.FirstOrDefault(rival => rival.Id == id) ?? throw RefusalException.Unknown($"There is no player {id}.");

    /// <summary>
    /// Damage is tested first and wins if both ids name the same building.
    /// </summary>
    private BuildingStatus StatusOf(int buildingId) =>
        buildingId == DamagedBuilding ? BuildingStatus.Damaged
        : buildingId == ProtectedBuilding ? BuildingStatus.Protected
        : BuildingStatus.Normal;
}
