/*
 * Builds the two attack pages and the building item used on an attack page. Current fills an
 * AttackLandUIV2 and leaves its building container empty; Legacy fills an AttackLandUI with five
 * buildings from LegacyPlaces. Both then pass their page object to SharedParts, which creates the
 * common widgets, writes them into the page's fields and returns the nodes in drawing order. The
 * page object is attached last, once its fields are set. Target makes the tappable building for
 * both the item and the legacy page.
 */
using Spindrift.Content.Spin;
using Spindrift.Raid;
using Spindrift.Spin;

namespace Spindrift.Content.Raid;

/// <summary>Both attack pages: a rival's island as seen over the cannon on the bow of the player's boat.</summary>
public static class AttackPages
{
    private const string Art = "UI/Attack/";

    // A first-generation preview names no pictures, so each place on the legacy page has its own. Front to back.
    private static readonly (string Picture, float X, float Y)[] LegacyPlaces =
    [
        ("palm_ship_lv1", 280, 450),
        ("palm_fountain_lv2", 800, 480),
        ("palm_villa_lv2", 540, 790),
        ("palm_lighthouse_lv3", 820, 1110),
        ("palm_cafe_lv2", 250, 1080),
    ];

    public static Node Current()
    {
        var level = Kit.Text("Level", "", TextStyle.OnArt(40, Palette.Gold), 420);
        var background = Kit.Page("Background").Add(new Image { IsOpaque = true, TakesPointer = true });
        // The level label must be set before SharedParts runs, because RivalHeader reads it to
        // choose its layout.
        var page = new AttackLandUIV2
        {
            backgroundImage = background.With(ShownWhile.Around(NightSea.Build(), () => background.Sprite is null)),
            buildingContainer = Kit.Page("Buildings"),
            playerLevelLabel = level,
            bufferImage = MultiplierWidgets.Badge(BufferActiveImageController.SceneType.Attack).OnScreen(110, 1600),
            checkoutPanelController = CheckoutCard.Build(),
        };
        return Kit.Page("AttackLandUIV2", page.backgroundImage, page.buildingContainer, Bow(), page.bufferImage)
            .With(SharedParts(page))
            .With(page.checkoutPanelController)
            .With(page);
    }

    public static Node Legacy()
    {
        // The four lists below are read from this one, so one index means the same building in
        // each of them. It has to be a real list: a lazy query would build new buttons on every
        // pass.
        var places = LegacyPlaces.Select(LegacyBuilding).ToList();
        var page = new AttackLandUI
        {
            buildingButtons = places.ConvertAll(place => place.Button),
            buildingImages = places.ConvertAll(place => place.Button.Node.Get<Image>()),
            buildingNameLabels = places.ConvertAll(place => place.Name),
            buildingLevelLabels = places.ConvertAll(place => place.Level),
            // After a failed attack, a tap on the cannon fires at the same building again.
            attackButton = Bow().AsTapArea(),
        };
        // Reverse affects the drawing order alone. The table is front to back, while children are
        // drawn back to front; the lists in the page keep the order of the table.
        var buildings = Kit.Page("Buildings", places.Select(place => place.Button.Node).Reverse());
        return Kit.Page("AttackLandUI", Kit.Backdrop("UI/Building/palm_bg"), buildings, page.attackButton)
            .With(SharedParts(page))
            .With(page);
    }

    /// <summary>One building of the attack page, which gives it its picture, name and place.</summary>
    public static Node BuildItem() => Target(new Node("AttackBuildItem").Add(new Image())).Button;

    private static (Button Button, Label Name) Target(Image picture)
    {
        var name = Kit.Text("Name", "", TextStyle.OnArt(34), 200).At(0, 2);
        // The mark takes its node name from a constant of AttackPage, so keep using that constant
        // and not a literal.
        var mark = Kit.Picture(AttackPage.TargetMarkName, Art + "target_mark", 170)
            .Also(new Sway { Period = 1.1f, Growth = 0.08f });
        picture.With(Kit.Pill("NamePlate", 230, 62).With(name).Node.Anchor(0.5f, 0), mark);
        // A white disabled colour keeps the building at full brightness while its button is
        // disabled.
        return (picture.AsButton().Set(button => button.DisabledColor = Color.White), name);
    }

    private static (Button Button, Label Name, Label Level) LegacyBuilding((string Picture, float X, float Y) place, int index)
    {
        var picture = Kit.Picture($"Building{index}", "UI/Building/" + place.Picture);
        // The table gives the foot of a building, but the picture is placed by its middle, hence
        // the added half height. A picture 300 high at y 450 is placed at 600 and still stands on
        // 450.
        var (button, name) = Target(picture.OnScreen(place.X, place.Y + picture.Node.Size.Y / 2));
        var level = Kit.Text("Level", "", TextStyle.OnArt(30), 90).At(0, 4);
        button.With(Kit.Picture("LevelBadge", "UI/Kit/badge", 104).With(level).Node.Anchor(0.5f, 0).At(-145, 0));
        return (button, name, level);
    }

    private static Image Bow() => Kit.Picture("Bow", Art + "bow").Pivoted(0.5f, 0).OnScreen(540, 0);

    /// <summary>Everything that lies over the island on both pages, back to front, wired to the page.</summary>
    private static Node[] SharedParts(AttackPage page)
    {
        // The cannon is created first because the strike's TakesOver needs it. It stands at the
        // same point as the strike, (540, 100), so that one can replace the other without a jump.
        var cannon = Kit.Skeleton("Cannon", "Skeletons/Raid/strike").OnScreen(540, 100);
        page.attackAnimation = Effect("Strike", "strike").OnScreen(540, 100).Also(new TakesOver(cannon));
        page.preSmokeAnimation = Effect("Blast", "blast");
        page.smokeAnimation = Effect("Smoke", "smoke");
        page.shieldProtectionAnimation = Effect("Shield", "shield").OnScreen(540, 1000);
        page.closeButton = Kit.PageCloseButton();
        // Building this array also sets fields: RivalHeader, LoadingDisplay and RewardPanel each
        // store their widgets in the page as they are called. Smoke lies behind the header,
        // whereas the strike, the blast and the shield play over it. The reward is last and covers
        // them all.
        return
        [
            cannon,
            page.smokeAnimation,
            RivalHeader(page).OnScreen(540, 1805),
            LoadingDisplay(page).OnScreen(540, 1630),
            page.closeButton,
            page.attackAnimation,
            page.preSmokeAnimation,
            page.shieldProtectionAnimation,
            RewardPanel(page).OnScreen(540, 170),
        ];
    }

    /// <summary>
    /// Effects start hidden, so nothing plays over the page when it opens.
    /// </summary>
    private static SkeletonView Effect(string name, string skeleton) =>
        Kit.Skeleton(name, "Skeletons/Raid/" + skeleton).Hidden();

    private static Node RivalHeader(AttackPage page)
    {
        var (avatar, portrait) = Kit.Avatar("Portrait", 200);
        // With a level label the name moves up to 30 and the level sits below it at -36. Without
        // one, as on the legacy page, the name is centred at 4.
        var name = Kit.Text("RivalName", "", TextStyle.OnArt(60), 380).At(20, page.playerLevelLabel is null ? 4 : 30);
        var stranger = Kit.Text("Stranger", "? ? ?", TextStyle.OnArt(72), 380).At(20, 4);
        page.playerAvatarImage = portrait;
        page.playerNameLabel = name;
        // The question marks show for as long as the name is empty. Both texts occupy the same
        // part of the banner, so they must not be visible together.
        var header = Kit.Picture("Header", Art + "rival_banner")
            .With(avatar.At(-275, 0), name, Kit.Picture("Mallet", "Icons/Spin/attack_icon", 130).At(280, 2))
            .With(ShownWhile.Around(stranger, () => name.Text == ""));
        return page.playerLevelLabel is { } level ? header.With(level.At(20, -36)) : header;
    }

    private static Node LoadingDisplay(AttackPage page)
    {
        page.loadingText = Kit.Text("LoadingText", "", TextStyle.OnArt(40), 520).At(36, 2);
        var helm = Kit.Picture("Helm", "UI/Transition/helm", 110).At(-285, 0).Also(new Sway { DegreesPerSecond = -160 });
        page.loadingPanel = Kit.Pill("Loading", 640).With(helm, page.loadingText).Hidden();
        return page.loadingPanel;
    }

    private static Node RewardPanel(AttackPage page)
    {
        page.rewardLabel = Kit.Text("RewardText", "", TextStyle.OnCard(50) with { Wrap = true }).Sized(820, 170).At(0, 6);
        page.rewardPanel = Kit.Card("RewardPanel", 960, 300, page.rewardLabel).Also(new PopIn()).Hidden();
        return page.rewardPanel;
    }
}
