/*
 * Holds the data of the V2 building start-up answer and of the V2 island preview, both filled by
 * ParseBuildingV2InitResponse. The records check nothing themselves. List entries are nullable
 * because ToList keeps the place of an entry that is no map, so test each before use.
 */
namespace Spindrift.Net;

// GET /api/v2/buildings/init and GET /api/v2/players/{id}/island/preview

public sealed class BuildingV2InitResponse
{
    public PlayerV2Info? playerInfo;
    public IslandV2Info? currentIsland;
    /// <summary>
    /// Null when the key is missing, unlike the two lists below, which are then empty.
    /// </summary>
    public List<IslandV2Info?>? islands;
    public List<BuildingV2Info?>? buildings;
    public List<BuildingV2Config?>? buildingConfigs;
}

public sealed class PlayerV2Info
{
    public long gamePlayerId;
    public string? nickname;
    public string? avatarUrl;
    /// <summary>
    /// A long, so it can hold amounts beyond the int limit of 2,147,483,647.
    /// </summary>
    public long gold;
    public int energy;
    public int maxEnergy;
    public int level;
    public int shield;
}

/// <summary>The fields of an island, in whichever answer it comes.</summary>
public abstract class IslandRecord
{
    /// <summary>Stands in while the server has not named an island.</summary>
    public const int FirstIslandId = 1;

    public int islandId;
    public string? name;
    public string? iconPath;
    public string? bgPath;
    public string? theme;
    public int unlockLevel;
    public int buildingCount;
    public int targetBuildingLevel;
    public long miningUnlockCost;
    public string? status;
    public bool unlocked;
    public int nextIslandId;
    public int maxLevel;
    public bool isCompleted;
    public bool isRewardClaimed;
}

public sealed class IslandV2Info : IslandRecord;

/// <summary>The fields that a building and its configuration entry both have.</summary>
public abstract class BuildingRecord
{
    public int building_index;
    public int buildingTypeId;
    public string? name;
    public int level;
    public string? status;
    public BuildingCoordinates? coordinates;
    public long upgradeCost;
    public int experienceReward;
    public string? imagePath;
    public string? iconPath;
    public bool canUpgrade;
    public string? lastAttackedTime;
}

/// <summary>
/// Adds nothing to its base; the separate type keeps a building from being passed where a
/// configuration entry is expected. The upgrade answer uses both types too.
/// </summary>
public sealed class BuildingV2Info : BuildingRecord;

public sealed class BuildingV2Config : BuildingRecord;

public sealed class BuildingCoordinates
{
    public float x;
    public float y;
}
