/*
 * Creates, orders and removes the objects that represent built buildings. CreateIslandBuildings
 * clears the island, makes an object for each record in _buildingsV2Data and then sets the drawing
 * order. A building needs both its actual data and a configuration of the same type, which
 * supplies the coordinates. Later updates and effects find the objects through
 * _buildingTypeToObject.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

// The buildings that stand on the island.
public sealed partial class IslandSceneUIControllerV2
{
    public Node? islandContainer;
    public Template? buildingTemplate;

    /// <summary>
    /// Keeps every object made, so that clearing reaches them all. The dictionary below holds only
    /// the latest object of each type.
    /// </summary>
    private readonly List<Node> _buildingObjects = [];
    private readonly Dictionary<int, Node> _buildingTypeToObject = [];

    private static string ObjectName(BuildingV2Info building) =>
        $"Building_{building.buildingTypeId}_{building.name}_Lv{building.level}";

    private static void SetBuildingPosition(Node node, BuildingCoordinates coordinates) => node.StandOn(coordinates);

    private BuildingV2Config? FindBuildingConfig(int buildingTypeId) =>
        _buildingConfigsV2Data.Find(config => config.buildingTypeId == buildingTypeId);

    /// <summary>
    /// Null means the building isn't built yet; a first build is recognised by that.
    /// </summary>
    private BuildingV2Info? FindActualBuildingData(int buildingTypeId) =>
        _buildingsV2Data.Find(building => building.buildingTypeId == buildingTypeId);

    private void CreateIslandBuildings()
    {
        // Clearing comes before the container check, so a page without a container ends up with no
        // objects and empty lookups.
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
        // The nodes are destroyed first, while the list still knows them; afterwards both
        // collections are emptied together, so no lookup returns a destroyed node.
        _buildingObjects.ForEach(node => node.DestroyNow());
        _buildingObjects.Clear();
        _buildingTypeToObject.Clear();
    }

    private void CreateBuildingObject(BuildingV2Info building)
    {
        if (FindBuildingConfig(building.buildingTypeId) is { } config)
            CreateBuildingObjectFromActualData(building, config);
        else
            Log.Warning($"{Tag}⚠️ 未找到建筑类型ID {building.buildingTypeId} 的配置信息");
    }

    // The object joins the island last, so that one whose set-up fails is never seen.
    private void CreateBuildingObjectFromActualData(BuildingV2Info actualBuilding, BuildingV2Config buildingConfig) =>
        Guard.Run($"{Tag}❌ 创建已建造建筑物失败: {actualBuilding.name}, 错误: ", () =>
        {
            // Without a template, a bare node with an image serves as the building, so that there
            // is something to show its picture.
            var node = buildingTemplate?.Invoke() ?? new Node("Building").With(new Image());
            node.Name = ObjectName(actualBuilding);
            // Missing coordinates throw inside Guard.Run, before the node has reached the island
            // or either collection.
            SetBuildingPosition(node, buildingConfig.coordinates ?? throw new InvalidDataException("建筑配置缺少坐标"));
            BuildingPictures.SetBuildingImageWithActualData(node, buildingConfig, actualBuilding);

            var component = node.GetOrAdd<BuildingComponent>();
            component.SetBuildingData(buildingConfig);
            component.UpdateWithActualData(actualBuilding);

            islandContainer?.Add(node);
            _buildingObjects.Add(node);
            _buildingTypeToObject[actualBuilding.buildingTypeId] = node;
        });

    /// <summary>The lower a building's index, the nearer it stands, and the later it is drawn.</summary>
    private void SetBuildingsRenderOrder()
    {
        var backToFront = new List<Node>();
        // Highest index first: buildings with indexes 0, 1 and 2 get the sibling positions 2, 1
        // and 0, so index 0 is drawn last and lies on top.
        foreach (var building in _buildingsV2Data.OrderByDescending(building => building.building_index))
        {
            // A building without an object is left out and takes up no position, so the numbers
            // given out below have no gaps.
            if (_buildingTypeToObject.TryGetValue(building.buildingTypeId, out var node))
                backToFront.Add(node);
            else
                Log.Warning($"{Tag}⚠️ 未找到建筑类型ID {building.buildingTypeId} ({building.name}) 的建筑对象");
        }
        // An island with no buildings is a normal state; only data without a single matching
        // object is an error.
        if (backToFront.Count == 0 && _buildingsV2Data.Count > 0)
            GameLogger.LogError(Tag + "❌ 没有可排序的有效建筑对象");

        foreach (var (index, node) in backToFront.Index())
        {
            node.SiblingIndex = index;
            node.Active = true;
            // A canvas of its own would lift the building out of this order.
            node.Get<Canvas>()?.DestroyNow();
        }
    }
}
