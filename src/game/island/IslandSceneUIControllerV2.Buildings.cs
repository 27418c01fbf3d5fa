using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Island;

// The buildings that stand on the island.
public sealed partial class IslandSceneUIControllerV2
{
    public Node? islandContainer;
    public Template? buildingTemplate;

    private readonly List<Node> _buildingObjects = [];
    private readonly Dictionary<int, Node> _buildingTypeToObject = [];

    private static string ObjectName(BuildingV2Info building) =>
        $"Building_{building.buildingTypeId}_{building.name}_Lv{building.level}";

    private static void SetBuildingPosition(Node node, BuildingCoordinates coordinates)
    {
        node.Anchor(0.5f, 0).Pivot = new Vector2(0.5f, 0);
        (node.Position, node.Scale) = (new Vector2(coordinates.x, coordinates.y), 1);
    }

    private BuildingV2Config? FindBuildingConfig(int buildingTypeId) =>
        _buildingConfigsV2Data.Find(config => config.buildingTypeId == buildingTypeId);

    private BuildingV2Info? FindActualBuildingData(int buildingTypeId) =>
        _buildingsV2Data.Find(building => building.buildingTypeId == buildingTypeId);

    private void CreateIslandBuildings()
    {
        ClearIslandBuildings();
        if (islandContainer is null)
        {
            GameLogger.LogError(Tag + "❌ 岛屿容器未配置，无法创建建筑物");
            return;
        }
        foreach (var building in _buildingsV2Data.OrderBy(building => building.building_index))
            CreateBuildingObject(building);
        SetBuildingsRenderOrder();
    }

    private void ClearIslandBuildings()
    {
        _buildingObjects.ForEach(node => node.DestroyNow());
        _buildingObjects.Clear();
        _buildingTypeToObject.Clear();
    }

    /// <param name="occasion">Leads the warning about a type that the island has no place for.</param>
    /// <returns>Whether the island has a place for the building.</returns>
    private bool CreateBuildingObject(BuildingV2Info building, string occasion = "")
    {
        if (FindBuildingConfig(building.buildingTypeId) is not { } config)
        {
            Log.Warning($"{Tag}⚠️ {occasion}未找到建筑类型ID {building.buildingTypeId} 的配置信息");
            return false;
        }
        CreateBuildingObjectFromActualData(building, config);
        return true;
    }

    // The object joins the island last, so that one whose set-up fails is never seen.
    private void CreateBuildingObjectFromActualData(BuildingV2Info building, BuildingV2Config config) =>
        Guard.Run($"{Tag}❌ 创建已建造建筑物失败: {building.name}, 错误: ", () =>
        {
            var node = buildingTemplate?.Invoke() ?? new Node("Building").With(new Image());
            node.Name = ObjectName(building);
            SetBuildingPosition(node, config.coordinates ?? throw new InvalidDataException("建筑配置缺少坐标"));
            BuildingPictures.SetBuildingImageWithActualData(node, config, building);

            var component = node.GetOrAdd<BuildingComponent>();
            component.SetBuildingData(config);
            component.UpdateWithActualData(building);

            islandContainer?.Add(node);
            _buildingObjects.Add(node);
            _buildingTypeToObject[building.buildingTypeId] = node;
        });

    /// <summary>The lower a building's index, the nearer it stands, and the later it is drawn.</summary>
    private void SetBuildingsRenderOrder()
    {
        var backToFront = new List<Node>();
        foreach (var building in _buildingsV2Data.OrderByDescending(building => building.building_index))
        {
            if (_buildingTypeToObject.TryGetValue(building.buildingTypeId, out var node))
                backToFront.Add(node);
            else
                Log.Warning($"{Tag}⚠️ 未找到建筑类型ID {building.buildingTypeId} ({building.name}) 的建筑对象");
        }
        if (backToFront.Count == 0 && _buildingsV2Data.Count > 0)
            GameLogger.LogError(Tag + "❌ 没有可排序的有效建筑对象");

        foreach (var (index, node) in backToFront.Index())
        {
            (node.SiblingIndex, node.Active) = (index, true);
            // A canvas of its own would lift the building out of this order.
            node.Get<Canvas>()?.DestroyNow();
        }
    }

    private void UpdateAllBuildingsV2FromResponse(List<BuildingV2Info> allBuildings)
    {
        _buildingsV2Data = allBuildings;
        CreateIslandBuildings();
    }

    private void UpdateSingleBuildingV2FromResponse(BuildingV2Info building)
    {
        int type = building.buildingTypeId;
        bool isFirstBuild = FindActualBuildingData(type) is null;
        Store(building);
        if (isFirstBuild)
        {
            if (CreateBuildingObject(building, occasion: "首次建造时"))
                Start(DelayedPlayFirstBuildAnimation(type));
        }
        else if (!UpdateBuildingObject(building) && CreateBuildingObject(building))
        {
            SetBuildingsRenderOrder();
        }
    }

    private void UpdatePartialBuildingsFromResponse(List<BuildingV2Info> partialBuildings)
    {
        foreach (var building in partialBuildings)
        {
            Store(building);
            if (!UpdateBuildingObject(building) && FindBuildingConfig(building.buildingTypeId) is { } config)
                CreateBuildingObjectFromActualData(building, config);
        }
        SetBuildingsRenderOrder();
    }

    private void Store(BuildingV2Info building)
    {
        int index = _buildingsV2Data.FindIndex(known => known.buildingTypeId == building.buildingTypeId);
        if (index < 0)
            _buildingsV2Data.Add(building);
        else
            _buildingsV2Data[index] = building;
    }

    /// <returns>Whether the building has an object.</returns>
    private bool UpdateBuildingObject(BuildingV2Info building)
    {
        if (!_buildingTypeToObject.TryGetValue(building.buildingTypeId, out var node))
            return false;
        node.Get<BuildingComponent>()?.UpdateWithActualData(building);
        if (FindBuildingConfig(building.buildingTypeId) is { } config)
            BuildingPictures.SetBuildingImageWithActualData(node, config, building);
        node.Name = ObjectName(building);
        return true;
    }
}
