using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Raid;

// One item per building of the preview, standing where the server says.
public sealed partial class AttackLandUIV2
{
    private const float PlaceholderSize = 100;

    private static readonly Vector2 BottomCentre = new(0.5f, 0);
    private static readonly Color NegativeTypeColor = new(0.9f, 0.9f, 0.9f);

    private static readonly Color[] PlaceholderColors =
        [new(1, 0.8f, 0.8f), new(0.8f, 1, 0.8f), new(0.8f, 0.8f, 1), new(1, 1, 0.8f), new(1, 0.8f, 1), new(0.8f, 1, 1)];

    private static readonly string[] ItemTemplatePaths =
        ["Prefabs/UI/AttackBuildItem", "UI/AttackBuildItem", "AttackBuildItem", "Prefabs/AttackBuildItem"];

    public Node? buildingContainer;
    public Template? attackBuildItemTemplate;

    // Both by position. An item that could not be made leaves a gap, so that the two stay in step.
    private readonly List<BuildingV2Info> _targetBuildings = [];
    private readonly List<Node?> _dynamicBuildingItems = [];

    /// <summary>Raised with the type of the building that was tapped.</summary>
    public event Action<int>? OnBuildingSelected;

    protected override IReadOnlyList<Node?> Buildings => _dynamicBuildingItems;

    protected override bool CanAttack(int index) => _targetBuildings[index].status == AttackableStatus;

    private void ClearDynamicBuildings()
    {
        _dynamicBuildingItems.ForEach(item => item?.DestroyNow());
        _dynamicBuildingItems.Clear();
        _targetBuildings.Clear();
    }

    private void CreateDynamicBuildingItems(List<BuildingV2Info> buildings)
    {
        attackBuildItemTemplate ??= ItemTemplatePaths.Select(Resources.LoadTemplate).FirstOrDefault(found => found is not null);
        if (attackBuildItemTemplate is not { } template)
        {
            GameLogger.LogError("[AttackLandUIV2] ❌ AttackBuildItem预制体未设置，无法创建动态建筑");
            return;
        }
        if (buildingContainer is not { } container)
        {
            GameLogger.LogError("[AttackLandUIV2] ❌ buildingContainer未设置，无法创建动态建筑");
            return;
        }

        _targetBuildings.AddRange(buildings.OrderByDescending(Depth));
        foreach (var (index, building) in _targetBuildings.Index())
        {
            Node? item = null;
            Guard.Run(
                $"[AttackLandUIV2] 创建建筑UI失败 {building.buildingTypeId}: ",
                () => item = container.Add(SetupBuildingItem(template(), building, index)));
            _dynamicBuildingItems.Add(item);
        }
    }

    /// <summary>The deeper a building, the further back it is drawn.</summary>
    private static int Depth(BuildingV2Info building) =>
        building.building_index > 0 ? building.building_index : building.buildingTypeId;

    private Node SetupBuildingItem(Node item, BuildingV2Info building, int index)
    {
        item.Name = $"AttackBuildItem_{building.buildingTypeId}_{index}";
        item.AnchorMin = item.AnchorMax = item.Pivot = BottomCentre;
        item.Position = building.coordinates is { } place ? new Vector2(place.x, place.y) : Vector2.Zero;
        item.Scale = 1;
        item.Find<Label>()?.Text = NameOf(building.name, building.buildingTypeId);

        if (item.Get<Image>() is { } image)
            SetAttackBuildingImage(image, building);
        if (item.Find<Button>() is { } button)
            button.Clicked += () => OnDynamicBuildingClicked(building.buildingTypeId, index);
        else
            GameLogger.LogError($"[AttackLandUIV2] ❌ 建筑{building.name}缺少Button组件！预制体结构可能有问题");
        return item;
    }

    private static void SetAttackBuildingImage(Image image, BuildingV2Info building)
    {
        if ((LoadBuildingImageFromPath(building.imagePath) ?? LoadBuildingImageFromPath(building.iconPath)) is { } picture)
        {
            image.ShowAtNaturalSize(picture);
            return;
        }
        image.Color = ArtLookup.StandInColor(building.buildingTypeId, PlaceholderColors, NegativeTypeColor);
        image.Node.Size = new Vector2(PlaceholderSize);
    }

    private static Sprite? LoadBuildingImageFromPath(string? path)
    {
        var picture = ArtLookup.TargetBuilding(path);
        if (picture is null && !string.IsNullOrEmpty(path))
            GameLogger.LogError("[AttackLandUIV2] ❌ 所有路径都无法加载图片: " + path);
        return picture;
    }

    private void OnDynamicBuildingClicked(int buildingTypeId, int index)
    {
        if (IsBusy || !CanAttack(index))
            return;
        UpdateBuildingSelection(index);
        PlayButtonSound();
        OnBuildingSelected?.Invoke(buildingTypeId);
        Start(ExecuteAttackRoutine(buildingTypeId));
    }
}
