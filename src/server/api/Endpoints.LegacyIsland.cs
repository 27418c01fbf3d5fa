/*
 * Serves the older building endpoints and the older rival preview. The rules, IslandInfo and
 * OwnBuildingInfo are shared with the newer endpoints, so a change to those shows in both
 * generations; what differs here is the shape of the answers and that unbuilt buildings are listed
 * too.
 */
using Spindrift.Server.Rules;

namespace Spindrift.Server.Api;

// The first generation's view of the same islands.
internal sealed partial class Endpoints
{
    /// <summary>
    /// The base cost is the list price of level 1, whatever the building's present level and
    /// without any discount; the price to pay now is the upgradeCost in buildings.
    /// </summary>
    private object LegacyIsland() => new
    {
        playerInfo = PlayerStatus(),
        currentIsland = IslandInfo(rules.Island),
        islands = MapFrom(rules.Island).Select(IslandInfo),
        // Those not built yet as well: the legacy page takes a missing building for one of level 1.
        buildings = rules.Buildings.Select(OwnBuildingInfo),
        buildingTypes = rules.Buildings.Select(building => new
        {
            buildingTypeId = building.Id,
            building.Name,
            maxLevel = Tuning.MaxBuildingLevel,
            baseCost = rules.Island.Price(building.Id, level: 1),
            levelFactor = 1,
            effects = Array.Empty<object>(),
        }),
    };

    private object LegacyUpgrade(BuildingOrder order)
    {
        // Runs the same move as the newer endpoint. It must come before the answer is built, since
        // the building list and the player's gold are read from the state it changes.
        var (building, levelUp) = rules.Upgrade(order.IslandId, order.BuildingTypeId);
        return new
        {
            buildingUpdate = LegacyBuildingUpdate(building),
            allBuildingsStatus = rules.Buildings.Select(LegacyBuildingUpdate),
            playerUpdate = PlayerUpdate(levelUp),
            unlocks = Array.Empty<object>(),
            Saved.IslandCompleted,
        };
    }

    /// <summary>
    /// CanUpgrade looks at the level alone, so a reason is given only at the top level, where the
    /// price is 0. Too little gold shows up as a refusal of the upgrade itself.
    /// </summary>
    private object LegacyBuildingUpdate(Building building) => new
    {
        buildingTypeId = building.Id,
        newLevel = building.Level,
        building.Status,
        building.Name,
        upgradeCost = rules.PriceOf(building),
        building.CanUpgrade,
        cannotUpgradeReason = building.CanUpgrade ? "" : "已达最高等级",
        lastAttackedTime = "",
    };

    private object LegacyPreview(Rival rival) => new
    {
        targetPlayer = RivalInfo(rival),
        island = new { islandId = rival.Island.Id, rival.Island.Name, theme = rival.Island.Theme.Key },
        buildings = rival.Buildings.Select(b => new { buildingTypeId = b.Id, b.Level, b.Status, b.Name }),
        canAttackIslandItself = false,
    };
}
