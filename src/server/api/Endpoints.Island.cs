/*
 * Builds the answers about the player's own island: its overview, upgrades, the treasure and the
 * move to the next island. Each move calls the rules first and then describes the saved state as
 * the move left it. The lists are lazy queries that run when the reply is turned into JSON, which
 * GameServer does inside the same transaction. IslandInfo and BuildingInfo shape islands and
 * buildings here, and the raid preview uses them for rivals too.
 */
using Spindrift.Server.Rules;

namespace Spindrift.Server.Api;

internal sealed partial class Endpoints
{
    private const string ArtFolder = "UI/Building/";

    /// <summary>The migration screen has room for this many islands.</summary>
    private const int IslandsOnTheMap = 5;

    /// <summary>
    /// Goes out by name, such as "InProgress", through the general enum converter in WireJson, so
    /// renaming a member changes what the client receives.
    /// </summary>
    private enum IslandStatus { Locked, InProgress, Completed, RewardClaimed }

    /// <summary>
    /// The two building lists differ: buildings leaves out those at level 0, while buildingConfigs
    /// has the unbuilt ones too, with the price of their first level.
    /// </summary>
    private object HomeIsland() => new
    {
        playerInfo = new
        {
            gamePlayerId = PlayerId,
            nickname = PlayerName,
            avatarUrl = PlayerPortrait,
            Saved.Gold,
            Saved.Energy,
            maxEnergy = Tuning.FullEnergy,
            Saved.Level,
            shield = Saved.Shields,
        },
        currentIsland = IslandInfo(rules.Island),
        islands = MapFrom(rules.Island).Select(IslandInfo),
        buildings = BuiltBuildings(),
        buildingConfigs = rules.Buildings.Select(OwnBuildingInfo),
    };

    private object Upgrade(BuildingOrder order)
    {
        // The building returned here already has its new level, so its upgradeCost in the answer
        // is for the level after that, or 0 at the top.
        var (building, levelUp) = rules.Upgrade(order.IslandId, order.BuildingTypeId);
        return new
        {
            buildingUpdate = OwnBuildingInfo(building),
            allBuildingsStatus = BuiltBuildings(),
            buildingConfigs = rules.Buildings.Select(OwnBuildingInfo),
            playerUpdate = PlayerUpdate(levelUp),
            Saved.IslandCompleted,
            currentIslandStatus = IslandInfo(rules.Island),
        };
    }

    private object ClaimTreasure(TreasureOrder order)
    {
        // The claim runs once, on this line. Only the filter over the gift's parts is deferred, so
        // reading treasure twice below does not claim twice.
        var treasure = Contents(rules.ClaimTreasure(order.IslandId));
        return new
        {
            rewards = treasure.Select(item => new { type = item.Type, amount = item.Amount, iconUrl = "" }),
            playerUpdate = PlayerUpdate(levelUp: false),
            islandStatus = IslandInfo(rules.Island),
            grantedRewards = treasure.Select(item => new { itemType = item.Type, name = item.Type, quantity = item.Amount }),
        };
    }

    private object Migrate(MigrateOrder _)
    {
        // Must be read before the move, because rules.Island follows the saved island id. Going
        // from island 3 to 4, left stays 3 and is then reported as RewardClaimed, and the map
        // still starts at 3.
        var left = rules.Island;
        rules.Migrate();
        return new
        {
            new_island_id = Saved.IslandId,
            currentIslandStatus = IslandInfo(left),
            newIslandStatus = IslandInfo(rules.Island),
            allIslands = MapFrom(left).Select(IslandInfo),
        };
    }

    // Earlier islands are left out: the map would draw them as lying ahead.
    private static IEnumerable<IslandPlan> MapFrom(IslandPlan first) =>
        Enumerable.Range(first.Id, IslandsOnTheMap).Select(id => new IslandPlan(id));

    /// <summary>
    /// The order of the tests matters. With the player on island 3, island 4 is Locked and island 2
    /// is RewardClaimed; for island 3 itself the claimed treasure is tested before completion,
    /// because claiming does not undo completion and would otherwise be reported as Completed.
    /// </summary>
    private IslandStatus StatusOf(IslandPlan island) =>
        island.Id > Saved.IslandId ? IslandStatus.Locked
        : island.Id < Saved.IslandId || Saved.TreasureClaimed ? IslandStatus.RewardClaimed
        : Saved.IslandCompleted ? IslandStatus.Completed
        : IslandStatus.InProgress;

    private object IslandInfo(IslandPlan island) => IslandInfo(island, StatusOf(island));

    /// <summary>
    /// Takes the status as an argument because StatusOf measures against the player's own progress,
    /// which says nothing about a rival's island.
    /// </summary>
    private static object IslandInfo(IslandPlan island, IslandStatus status) => new
    {
        islandId = island.Id,
        island.Name,
        iconPath = $"{ArtFolder}{island.Theme.Key}_map",
        bgPath = $"{ArtFolder}{island.Theme.Key}_bg",
        theme = island.Theme.Key,
        unlockLevel = 1,
        buildingCount = IslandPlan.BuildingCount,
        targetBuildingLevel = Tuning.MaxBuildingLevel,
        miningUnlockCost = 0,
        status,
        unlocked = status != IslandStatus.Locked,
        nextIslandId = island.Id + 1,
        maxLevel = Tuning.MaxBuildingLevel,
        isCompleted = status is IslandStatus.Completed or IslandStatus.RewardClaimed,
        isRewardClaimed = status == IslandStatus.RewardClaimed,
    };

    private IEnumerable<object> BuiltBuildings() => rules.Buildings.Where(building => building.IsBuilt).Select(OwnBuildingInfo);

    /// <summary>
    /// For the player's buildings: PriceOf takes off a running build discount. Rivals' buildings go
    /// straight to BuildingInfo with their list price.
    /// </summary>
    private object OwnBuildingInfo(Building building) => BuildingInfo(building, rules.PriceOf(building));

    private static object BuildingInfo(Building building, int upgradeCost)
    {
        // A building that is not built yet shows its first level on its card.
        var picture = $"{ArtFolder}{building.Island.Theme.Key}_{building.Key}_lv{Math.Max(1, building.Level)}";
        return new
        {
            building_index = building.Id,
            buildingTypeId = building.Id,
            building.Name,
            building.Level,
            building.Status,
            coordinates = new { building.Plot.X, building.Plot.Y },
            upgradeCost,
            building.ExperienceReward,
            imagePath = picture,
            iconPath = picture,
            // Whatever the player's gold: false makes the card say "MAX".
            building.CanUpgrade,
            lastAttackedTime = "",
        };
    }
}
