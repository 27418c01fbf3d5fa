/*
 * Assembles the island page in two forms: Current for IslandSceneUIControllerV2 and Legacy for
 * IslandSceneUIController. Both make their widgets first, stack them from back to front in a page,
 * and give the same instances to the controller. Current leaves the building container empty and
 * adds the multiplier badge and the parts of a RewardPanel, while Legacy fills the container
 * itself from LegacyScenery. In both, the upgrade animation lies above the buildings and below the
 * cards.
 */
using Spindrift.Content.Spin;
using Spindrift.Island;
using Spindrift.Spin;
using static Spindrift.Island.IslandSceneUIController;

namespace Spindrift.Content.Island;

public static class IslandPages
{
    private const string Beach = "UI/Building/palm_";

    /// <summary>The legacy page is told nothing of an island's looks, so it always shows the palm beach.</summary>
    private static readonly (int Type, string Key, float X, float Y)[] LegacyScenery =
    [
        (5, "lighthouse", 280, 1110),
        (4, "cafe", -290, 1080),
        (3, "villa", 0, 790),
        (2, "fountain", 260, 480),
        (1, "ship", -260, 450),
    ];

    public static Node Current()
    {
        var background = Kit.Backdrop(Beach + "bg");
        var buildings = Kit.Page("Buildings");
        var works = UpgradeAnimation();
        var cards = BuildingCard.Row();
        var badge = MultiplierWidgets.Badge(BufferActiveImageController.SceneType.Build).OnScreen(110, 1620);
        var close = Kit.PageCloseButton();
        var reward = new RewardPanel();

        return Kit.Page("IslandUI", background, buildings, works, cards, badge, close, reward.Root, StatsBar.Build())
            .With(new IslandSceneUIControllerV2
            {
                islandBackgroundImage = background,
                islandContainer = buildings,
                upgradeAnimationManager = works,
                cardContainer = cards,
                bufferImage = badge,
                closeButton = close,
                islandRewardPanel = reward.Root,
                treasureChestButton = reward.Chest,
                treasureHint = reward.Hint,
                treasureBurst = reward.Burst,
                nextIslandButton = reward.Next,
                closeRewardPanelButton = reward.Close,
            });
    }

    public static Node Legacy()
    {
        // The list must be made here and now. It is read three times below, and a lazy query would
        // create new pictures on each pass, leaving the controller with sprites and nodes that are
        // not on the page.
        var scenery = LegacyScenery
            .Select(it => (it.Type, Picture: OnPlot(Kit.Picture(it.Key, $"{Beach}{it.Key}_lv2"), it.X, it.Y)))
            .ToList();
        // The table runs from the highest plot to the lowest, y 1110 down to 450, so nearer
        // buildings are drawn over the ones behind them.
        var buildings = Kit.Page("Buildings", scenery.Select(it => it.Picture.Node));
        var works = UpgradeAnimation();
        var cards = BuildingCard.Row();
        var close = Kit.PageCloseButton();

        return Kit.Page("IslandUI", Kit.Backdrop(Beach + "bg"), buildings, works, cards, close, StatsBar.Build())
            .With(new IslandSceneUIController
            {
                bottomCards = cards,
                closeButton = close,
                upgradeAnimationManager = works,
                buildingIcons = [.. scenery.Select(it => new BuildingIconConfig(it.Type, it.Picture.Sprite))],
                buildingPositions = [.. scenery.Select(it => Position(it.Type, it.Picture))],
            });
    }

    /// <summary>
    /// The building's node is named after its key in the table, so type 5 yields the name
    /// "lighthouse".
    /// </summary>
    private static BuildingPositionConfig Position(int type, Node building) =>
        new(type, building.Name, building) { animationOffset = new Vector2(0, 50) };

    private static BuildingUpgradeAnimationManager UpgradeAnimation()
    {
        // It has the same anchor and pivot as the buildings, so a building's plot coordinates
        // place it correctly without conversion.
        var view = OnPlot(Kit.Skeleton("BuildingWorks", "Skeletons/Island/building_upgrade"), 0, 0);
        return Kit.Page("UpgradeAnimation", view).Add(new BuildingUpgradeAnimationManager { upgradeSkeletalAnimation = view });
    }

    /// <summary>Plots count from the bottom centre of the screen to the bottom centre of what stands there.</summary>
    private static T OnPlot<T>(T widget, float x, float y) where T : Component =>
        widget.Set(it => it.Node.Anchor(0.5f, 0)).Pivoted(0.5f, 0).At(x, y);
}
