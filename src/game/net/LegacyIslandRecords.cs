/*
 * Holds the data of the first-generation building start-up answer: an envelope with code and
 * message around a body of player, islands, buildings and building types. The code has to be
 * compared with SuccessCode before the body is used, and the body, its lists and their entries can
 * each be null.
 */
namespace Spindrift.Net;

// GET /api/v1/building/init

public sealed class BuildingInitResponse
{
    public int code;
    public string? message;
    public BuildingInitData? body;
}

public sealed class BuildingInitData
{
    public PlayerStatusData? playerInfo;
    public IslandInfo? currentIsland;
    public List<IslandInfo?>? islands;
    public List<BuildingInfo?>? buildings;
    public List<BuildingTypeInfo?>? buildingTypes;
}

public sealed class IslandInfo
{
    public int islandId;
    public string? name;
    public string? theme;
    public string? status;
    public int targetBuildingLevel;
    public int buildingCount;
    public int unlockLevel;
    public bool unlocked;
    public long miningUnlockCost;
    public string? completionTime;
    public string? lastVisitTime;
}

public sealed class BuildingInfo
{
    public int buildingTypeId;
    public string? name;
    public int level;
    public string? status;
    public string? lastAttackedTime;
    /// <summary>
    /// A float, where the V2 record has a long: whole numbers are exact up to 16,777,216, and
    /// larger ones may be rounded.
    /// </summary>
    public float upgradeCost;
    public bool canUpgrade;
}

public sealed class BuildingTypeInfo
{
    public int buildingTypeId;
    public string? name;
    public int maxLevel;
    public long baseCost;
    public float levelFactor;
    public List<BuildingEffectInfo?>? effects;
}

public sealed class BuildingEffectInfo
{
    public int id;
    public int level;
    public string? effectType;
    public string? effectValue;
    public string? applyMode;
    public string? unlockFeature;
}
