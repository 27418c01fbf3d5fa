/*
 * Merges the buildings of an upgrade's answer into _buildingsV2Data and the objects on the island.
 * UpdateBuildings chooses between a full rebuild and a merge by the length of the list. In a
 * merge, Store updates the data first, then the building's object is refreshed, or created if it
 * has none. Drawing order is worked out from the stored data, which is why storing comes first.
 */
using Spindrift.Net;

namespace Spindrift.Island;

// Brings the buildings in line with an upgrade's answer, which may list all of them or only some.
public sealed partial class IslandSceneUIControllerV2
{
    private void UpdateBuildings(BuildingV2Info? upgraded, List<BuildingV2Info> listed)
    {
        // With 5 buildings known, a list of 5 replaces everything and the single update isn't
        // applied separately. A list of 3 is merged after the single update, and an empty one
        // leaves just that update.
        if (listed.Count > 0 && listed.Count >= _buildingsV2Data.Count)
        {
            UpdateAllBuildingsV2FromResponse(listed);
            return;
        }
        if (upgraded is not null)
            UpdateSingleBuildingV2FromResponse(upgraded);
        if (listed.Count > 0)
            UpdatePartialBuildingsFromResponse(listed);
    }

    private void UpdateAllBuildingsV2FromResponse(List<BuildingV2Info> allBuildings)
    {
        // The answer's own list becomes the page's data, so later calls to Store change that same
        // list.
        _buildingsV2Data = allBuildings;
        CreateIslandBuildings();
    }

    private void UpdateSingleBuildingV2FromResponse(BuildingV2Info buildingUpdate)
    {
        // Must be asked before Store, after which the building would always count as known.
        bool isFirstBuild = FindActualBuildingData(buildingUpdate.buildingTypeId) is null;
        Store(buildingUpdate);
        if (isFirstBuild)
        {
            RaiseFirstBuilding(buildingUpdate);
        }
        else if (!TryUpdateBuildingObject(buildingUpdate))
        {
            CreateBuildingObject(buildingUpdate);
            SetBuildingsRenderOrder();
        }
    }

    private void RaiseFirstBuilding(BuildingV2Info building)
    {
        // Without a configuration there are no coordinates to place an object by; the data stays
        // stored all the same.
        if (FindBuildingConfig(building.buildingTypeId) is not { } config)
        {
            Log.Warning($"{Tag}⚠️ 首次建造时未找到建筑类型ID {building.buildingTypeId} 的配置信息");
            return;
        }
        CreateBuildingObjectFromActualData(building, config);
        Start(DelayedPlayFirstBuildAnimation(building.buildingTypeId));
    }

    private void UpdatePartialBuildingsFromResponse(List<BuildingV2Info> partialBuildings)
    {
        foreach (var building in partialBuildings)
        {
            Store(building);
            if (!TryUpdateBuildingObject(building) && FindBuildingConfig(building.buildingTypeId) is { } config)
                CreateBuildingObjectFromActualData(building, config);
        }
        // Once after the loop is enough, as the order is worked out over all stored buildings. One
        // left without an object is reported there.
        SetBuildingsRenderOrder();
    }

    private void Store(BuildingV2Info building)
    {
        // Buildings are matched by type: a known one is replaced where it is, a new one goes to
        // the end.
        int index = _buildingsV2Data.FindIndex(known => known.buildingTypeId == building.buildingTypeId);
        if (index < 0)
            _buildingsV2Data.Add(building);
        else
            _buildingsV2Data[index] = building;
    }

    /// <returns>Whether the building has an object.</returns>
    private bool TryUpdateBuildingObject(BuildingV2Info building)
    {
        if (!_buildingTypeToObject.TryGetValue(building.buildingTypeId, out var node))
            return false;
        node.Get<BuildingComponent>()?.UpdateWithActualData(building);
        if (FindBuildingConfig(building.buildingTypeId) is { } config)
            BuildingPictures.SetBuildingImageWithActualData(node, config, building);
        // The name contains the level, so Building_4_Mill_Lv2 has to become Building_4_Mill_Lv3
        // after an upgrade.
        node.Name = ObjectName(building);
        return true;
    }
}
