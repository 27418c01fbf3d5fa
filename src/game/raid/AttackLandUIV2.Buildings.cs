/*
 * Builds the tappable items for a rival's buildings. CreateDynamicBuildingItems clears the old
 * items, finds a template, sorts _targetBuildingConfigs and makes one item per entry, each placed,
 * pictured and labelled by SetupBuildingItem. _dynamicBuildingItems and the sorted configs share
 * their positions, and a click handler carries that position, so neither list may be reordered
 * alone afterwards.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Raid;

// One item per building of the preview, standing where the server says.
public sealed partial class AttackLandUIV2
{
    private const float PlaceholderSize = 100;

    private static readonly Color NegativeTypeColor = new(0.9f, 0.9f, 0.9f);

    private static readonly Color[] PlaceholderColors =
        [new(1, 0.8f, 0.8f), new(0.8f, 1, 0.8f), new(0.8f, 0.8f, 1), new(1, 1, 0.8f), new(1, 0.8f, 1), new(0.8f, 1, 1)];

    private static readonly string[] ItemTemplatePaths =
        ["Prefabs/UI/AttackBuildItem", "UI/AttackBuildItem", "AttackBuildItem", "Prefabs/AttackBuildItem"];

    public Node? buildingContainer;
    public Template? attackBuildItemTemplate;

    // Both by position. An item that could not be made leaves a gap, so that the two stay in step.
    private readonly List<Node?> _dynamicBuildingItems = [];
    private List<BuildingV2Config> _targetBuildingConfigs = [];

    public static Color GetDefaultAttackBuildingColor(int buildingTypeId) =>
        ArtLookup.StandInColor(buildingTypeId, PlaceholderColors, NegativeTypeColor);

    /// <summary>
    /// Copies field by field, so a field added to the building records is lost here unless it is
    /// added to this list too.
    /// </summary>
    private static List<BuildingV2Config> ConvertBuildingsToConfigs(List<BuildingV2Info> buildings) =>
        buildings.ConvertAll(building => new BuildingV2Config
        {
            building_index = building.building_index,
            buildingTypeId = building.buildingTypeId,
            name = building.name,
            level = building.level,
            status = building.status,
            coordinates = building.coordinates,
            upgradeCost = building.upgradeCost,
            experienceReward = building.experienceReward,
            imagePath = building.imagePath,
            iconPath = building.iconPath,
            canUpgrade = building.canUpgrade,
            lastAttackedTime = building.lastAttackedTime,
        });

    /// <summary>The deeper a building, the further back it is drawn.</summary>
    private static int Depth(BuildingV2Config config) =>
        config.building_index > 0 ? config.building_index : config.buildingTypeId;

    private static void SetBuildingItemTransform(Node item, BuildingV2Config config) => item.StandOn(config.coordinates);

    private static void SetAttackBuildingImage(Node item, BuildingV2Config config)
    {
        if (item.Get<Image>() is not { } image)
            return;
        // The icon is tried only when the main picture fails. With neither, the item becomes a
        // coloured square of 100 by 100.
        if ((LoadBuildingImageFromPath(config.imagePath) ?? LoadBuildingImageFromPath(config.iconPath)) is { } picture)
            image.ShowAtNaturalSize(picture);
        else
            SetDefaultBuildingStyle(image, config);
    }

    private static void SetDefaultBuildingStyle(Image image, BuildingV2Config config)
    {
        image.Color = GetDefaultAttackBuildingColor(config.buildingTypeId);
        image.Node.Size = new Vector2(PlaceholderSize);
    }

    private static Sprite? LoadBuildingImageFromPath(string? imagePath)
    {
        var picture = ArtLookup.TargetBuilding(imagePath);
        // A missing path is normal and stays silent; only a path that was given but found nothing
        // is logged.
        if (picture is null && !string.IsNullOrEmpty(imagePath))
            GameLogger.LogError("[AttackLandUIV2] ❌ 所有路径都无法加载图片: " + imagePath);
        return picture;
    }

    private void ClearDynamicBuildings()
    {
        // Gaps left by failed items are null and are skipped.
        _dynamicBuildingItems.ForEach(item => item?.DestroyNow());
        _dynamicBuildingItems.Clear();
    }

    /// <summary>
    /// A template that is already set is kept. Otherwise the paths are tried in order, and the lazy
    /// query stops loading at the first one found.
    /// </summary>
    private void AutoLoadAttackBuildItemTemplate() =>
        attackBuildItemTemplate ??= ItemTemplatePaths.Select(Resources.LoadTemplate).FirstOrDefault(found => found is not null);

    private void CreateDynamicBuildingItems()
    {
        // Runs before the checks below, so a missing template or container leaves no items at all,
        // and SetBuildingsInteractable then turns to the base page.
        ClearDynamicBuildings();
        AutoLoadAttackBuildItemTemplate();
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

        // Must precede the loop, because each handler captures its index in the sorted list.
        // Depths 1, 3 and 2 become 3, 2 and 1, so the deepest building is added first; equal
        // depths keep their order.
        _targetBuildingConfigs = [.. _targetBuildingConfigs.OrderByDescending(Depth)];
        foreach (var (index, config) in _targetBuildingConfigs.Index())
        {
            Node? item = null;
            // One building that fails is logged under its type and leaves item null, while the
            // others are still made.
            Guard.Run(
                $"[AttackLandUIV2] 创建建筑UI失败 {config.buildingTypeId}: ",
                () => item = container.Add(SetupBuildingItem(template(), config, index)));
            _dynamicBuildingItems.Add(item);
        }
    }

    private Node SetupBuildingItem(Node item, BuildingV2Config config, int index)
    {
        item.Name = $"AttackBuildItem_{config.buildingTypeId}_{index}";
        // The handler keeps both values: the type names the building to attack, and the index
        // finds its config and its item again. Without a button the item is still shown but cannot
        // be tapped.
        if (item.Find<Button>() is { } button)
            button.Clicked += () => OnDynamicBuildingClicked(config.buildingTypeId, index);
        else
            GameLogger.LogError($"[AttackLandUIV2] ❌ 建筑{config.name}缺少Button组件！预制体结构可能有问题");

        SetBuildingItemTransform(item, config);
        SetAttackBuildingImage(item, config);
        item.Find<Label>()?.Text = config.name ?? StandInName(config.buildingTypeId);
        return item;
    }
}
