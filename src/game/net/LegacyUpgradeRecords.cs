/*
 * Models the first-generation building upgrade: the request names an island and a building type,
 * and the answer wraps its result in a code and a body. WireJson maps both by field name, so a
 * renamed field no longer matches its JSON key.
 */
namespace Spindrift.Net;

// POST /api/v1/upgrade

public sealed class BuildingUpgradeRequest
{
    public int islandId;
    public int buildingTypeId;
}

public sealed class BuildingUpgradeResponse
{
    public int code;
    public BuildingUpgradeResult? body;
}

public sealed class BuildingUpgradeResult
{
    public BuildingUpdateInfo? buildingUpdate;
    /// <summary>
    /// Entries can be null as well as the list; WireLists.Present drops both cases.
    /// </summary>
    public List<BuildingUpdateInfo?>? allBuildingsStatus;
    public PlayerUpdateDetailed? playerUpdate;
    public List<UnlockItem?>? unlocks;
    public bool islandCompleted;
}

public sealed class BuildingUpdateInfo
{
    public int buildingTypeId;
    public int newLevel;
    public string? status;
    public string? name;
    public long upgradeCost;
    public bool canUpgrade;
    public string? cannotUpgradeReason;
    public string? lastAttackedTime;
}

public sealed class PlayerUpdateDetailed
{
    public long gold;
    public int level;
    public bool levelUp;
}

public sealed class UnlockItem
{
    public string? type;
    public string? id;
}
