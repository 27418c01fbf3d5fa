/*
 * Keeps _buildingsData, the records behind the cards, in step with the server.
 * ConvertApiDataToUIData makes a record for each building type and lays the actual buildings over
 * them, so unbuilt types appear too; it leaves drawing the row to others. RefreshBuildingData
 * makes records from the actual buildings alone and redraws the row itself. Both start from
 * NewRecord, whose defaults are level 1 and upgradable, and use AsBuilt to put the server's values
 * in.
 */
using Spindrift.Core;
using Spindrift.Net;
using BuildingData = Spindrift.Island.BuildingCardController.BuildingData;

namespace Spindrift.Island;

// Turns the server's description of the island into the records that the cards show.
public sealed partial class IslandSceneUIController
{
    /// <summary>
    /// Returns a changed copy and leaves the given record as it was. An empty name keeps the
    /// record's own, and a cost beyond the range of int becomes 2147483647 instead of wrapping
    /// round.
    /// </summary>
    private static BuildingData AsBuilt(BuildingData record, BuildingInfo building) => record with
    {
        name = string.IsNullOrEmpty(building.name) ? record.name : building.name,
        level = building.level,
        upgradeCost = int.CreateSaturating(building.upgradeCost),
        canUpgrade = building.canUpgrade,
        status = building.status,
        lastAttackedTime = building.lastAttackedTime,
    };

    private void ConvertApiDataToUIData(BuildingInitData data)
    {
        // Comes before the records are made, because NewRecord reads the island's id from
        // _islandData. If the island or the player is missing, the previous _islandData stays.
        if (data is { currentIsland: { } island, playerInfo: { } player })
        {
            _islandData = new IslandData { islandId = island.islandId, islandName = island.name };
            _islandData.Take(player);
        }

        // The starting price is the product of both values: a baseCost of 1000 and a levelFactor
        // of 2 give 2000. A building of that type replaces it below.
        _buildingsData = [.. data.buildingTypes.Present().Select((type, index) => NewRecord(index, type.buildingTypeId) with
        {
            name = type.name,
            upgradeCost = int.CreateSaturating(type.baseCost * type.levelFactor),
        })];
        if (_buildingsData.Count == 0)
        {
            GameLogger.LogError(Tag + "❌ 缺少建筑类型数据，无法初始化建筑卡片！");
            return;
        }

        foreach (var building in data.buildings.Present())
        {
            // The type id links a building to its record; if two buildings share a type, the later
            // one's values stand.
            int index = IndexOfType(building.buildingTypeId);
            if (index >= 0)
                _buildingsData[index] = AsBuilt(_buildingsData[index], building);
            else
                Log.Warning($"{Tag}⚠️ 未找到类型ID为 {building.buildingTypeId} 的建筑卡片，可能是新建筑类型");
        }
    }

    /// <summary>Starts afresh from the buildings that the server lists; types that are not built drop out of the row.</summary>
    private async Task RefreshBuildingData()
    {
        var response = await AskForIslandAsync(GameAPI.Instance.FetchBuildingInitDataAsync);
        // The page may have been destroyed during the request, so that is checked before anything
        // is touched. A failed answer leaves the row as it is.
        if (!IsAlive || response is not { code: GameAPI.SuccessCode, body: { } data })
            return;
        // A missing list keeps the present row, whereas an empty one clears it.
        if (data.buildings is not null)
        {
            var built = data.buildings.Present();
            _buildingsData = [.. built.Select((building, index) => AsBuilt(NewRecord(index, building.buildingTypeId), building))];
            UpdateBuildingCards();
        }
        if (data.playerInfo is { } player)
            _islandData?.Take(player);
    }

    private BuildingData NewRecord(int index, int buildingTypeId) => new()
    {
        id = index + 1,
        buildingTypeId = buildingTypeId,
        islandId = _islandData?.islandId ?? IslandRecord.FirstIslandId,
        level = 1,
        canUpgrade = true,
        status = NormalStatus,
        iconSprite = GetBuildingIcon(buildingTypeId),
        lastAttackedTime = "",
    };

    private int IndexOfType(int buildingTypeId) => _buildingsData.FindIndex(record => record.buildingTypeId == buildingTypeId);

    private Sprite? GetBuildingIcon(int buildingTypeId)
    {
        // A type without an entry gets a null icon, for which the card switches its icon image
        // off.
        var entry = Array.Find(buildingIcons, icon => icon.buildingTypeId == buildingTypeId);
        if (entry is null)
            Log.Warning($"{Tag}未找到建筑类型ID {buildingTypeId} 对应的图标，请在Inspector中配置");
        return entry?.iconSprite;
    }
}
