/*
 * Holds the second-generation building upgrade call and records that other answers share. WireJson
 * writes the request, while RecordReaders fills the building, player and island records by hand,
 * so a new field there also needs a line in its reader.
 */
namespace Spindrift.Net;

// POST /api/v2/buildings/upgrade

public sealed class BuildingV2UpgradeRequest
{
    public int islandId;
    public int buildingTypeId;
}

public sealed class BuildingV2UpgradeResponse
{
    public BuildingV2Info? buildingUpdate;
    public List<BuildingV2Info?>? allBuildingsStatus;
    public List<BuildingV2Config?>? buildingConfigs;
    public PlayerV2UpdateInfo? playerUpdate;
    public bool islandCompleted;
    public IslandStatus? currentIslandStatus;
}

public sealed class PlayerV2UpdateInfo
{
    public long gamePlayerId;
    public long gold;
    public int energy;
    public int maxEnergy;
    public int level;
    public bool levelUp;
    public long diamonds;
    public int shields;
}

/// <summary>
/// Adds only the status names; the data fields are inherited and filled by
/// RecordReaders.ParseIsland.
/// </summary>
public sealed class IslandStatus : IslandRecord
{
    public const string STATUS_LOCKED = "Locked";
    public const string STATUS_IN_PROGRESS = "InProgress";
    public const string STATUS_COMPLETED = "Completed";
    public const string STATUS_REWARD_CLAIMED = "RewardClaimed";
}
