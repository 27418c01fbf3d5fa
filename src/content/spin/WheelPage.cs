/*
 * Assembles the home screen and connects its parts. Build first makes the wheel, reward panel,
 * stats, buff bar and spin button, because the effects layer needs several of them. It then fills
 * one SpinWheelPageController with references to the widgets, and only afterwards places those
 * widgets on the page, in order from back to front. The controller thus doubles as the list from
 * which Controls and Build take what they place. A widget that is assigned but not placed would
 * never appear on the screen.
 */
using Spindrift.Content.Buffs;
using Spindrift.Content.Ui;
using Spindrift.Spin;
using Spindrift.Ui;

namespace Spindrift.Content.Spin;

/// <summary>The home screen: the wheel on its beach, the bars above it and the buttons below.</summary>
public static class WheelPage
{
    // From the top: the box, the won slot, the toasts from y 1060 up, the hub, the prize's effect, the reward panel.
    internal const float WheelY = 960;
    private const float RewardPanelY = 545;
    /// <summary>
    /// The stage lies below the box by the reveal height, so a buff raised by that height from the
    /// stage's centre arrives at BoxY, where the box animation plays.
    /// </summary>
    private const float BuffStageY = RewardEffects.BoxY - SpinWheelPageController.BuffRevealHeight;
    /// <summary>
    /// The buttons are 112 across, so they reach up to 1706 and stay below the stats bar, which
    /// begins at 1730.
    /// </summary>
    private const float TopButtonsY = 1650;

    /// <summary>The page, switched off.</summary>
    /// <param name="withTestButton">Adds a developer's button that plays the arrival of a buff.</param>
    public static Node Build(bool withTestButton)
    {
        var wheel = Wheel.Build();
        var reward = RewardPanel();
        var stats = StatsBar.Build();
        var buffBar = BuffBar.Build();
        var spin = SpinButton();
        // This also changes the spin button: the auto-spin indicator becomes its first child,
        // behind the caption. The effects share the hub, pips and buff bar with the page
        // controller, so both must be given the same instances.
        var effects = RewardEffects.Build(spin, wheel.Hub, stats.ShieldPips, buffBar);

        var page = new SpinWheelPageController
        {
            wheelContainer = wheel.Turning,
            slotsContainer = wheel.Slots,
            slotItemTemplate = WheelSlot.Build,
            sectors = wheel.Sectors,
            pointerNode = wheel.Pointer,
            loadingIndicator = wheel.Busy,
            centerNode = wheel.Hub,
            centerProcessImage = wheel.Gauge,
            centerEnergyLabel = wheel.Charge,
            spinButton = spin,
            normalSpinSprite = Kit.Sprite("UI/Wheel/spin_button"),
            pressedSpinSprite = Kit.Sprite("UI/Wheel/spin_button_pressed"),
            rewardPanel = reward.Panel,
            rewardIcon = reward.Icon,
            rewardTitle = reward.Title,
            rewardDescription = reward.Description,
            rewardNotificationLabel = Kit.Text("RewardMessage", "", TextStyle.OnArt(72)).Hidden(),
            shields = stats.ShieldPips,
            playerLevel = Kit.Text("Level", "", TextStyle.OnCard(30, Color.White), 104).At(0, 1),
            buffContainer = buffBar,
            buffAnimationImage = Kit.Picture("ArrivingBuff", "UI/Spin/buff_gold_double", 176).Hidden(),
            buffRevealZoom = 1.7f,
            buildButton = Medallion("BuildButton", "Icons/build_icon", "建造", 184),
            boxButton = Medallion("BoxButton", "Icons/Spin/chest_icon", "宝箱", 150),
            helpButton = Kit.RoundButton("HelpButton", "help", Tone.Blue, 112),
            settingButton = Kit.RoundButton("SettingButton", "gear", Tone.Violet, 112),
            closeButton = Kit.RoundButton("CloseButton", "exit", Tone.Coral, 112),
            testButton = withTestButton ? Kit.Button("TestButton", "测试", Tone.Violet, 180, 110) : null,
            multiplierButton = MultiplierWidgets.Selector(),
            multiplePanelController = MultiplierWidgets.Banner(),
            settingPanel = SettingsPanels.Sound(),
            animationManager = effects,
        };
        // The rim lights are made inside Wheel.Build, before they can know the panel. Without this
        // link they would still idle and race, but never flash for a prize.
        wheel.Lights.prize = reward.Panel;

        // Later entries lie over earlier ones. The level plate follows the stats so that it covers
        // the portrait's lower edge, the effects follow the bars that prizes fly to, and the
        // settings and check-in come last, above everything else.
        return Kit.Page(
                UIManager.ScenePageName,
                Seascape.Build(),
                Kit.Picture("Stand", "UI/Wheel/stand").OnScreen(540, 340),
                wheel.Frame.OnScreen(540, WheelY),
                Controls(page),
                stats,
                Kit.Picture("LevelPlate", "UI/Buff/time_plate").With(page.playerLevel.Node).OnScreen(96, 1756),
                buffBar,
                effects,
                Kit.Group("BuffStage", page.buffAnimationImage).OnScreen(540, BuffStageY),
                reward.Panel.OnScreen(540, RewardPanelY),
                page.rewardNotificationLabel.OnScreen(540, 1060),
                page.multiplePanelController.OnScreen(540, WheelY),
                page.settingPanel,
                Checkin.Build())
            .Hidden()
            .With(page);
    }

    /// <summary>
    /// Expects a controller whose buttons are already set, since the null-forgiving marks check
    /// nothing at run time. Only the test button may be null, and then nothing is added for it. The
    /// three top buttons stand 120 apart, which leaves 8 between them.
    /// </summary>
    private static Node Controls(SpinWheelPageController page)
    {
        var controls = Kit.Page(
            "Controls",
            page.spinButton!.OnScreen(540, 260),
            Kit.Text("Hint", "长按自动旋转", TextStyle.OnArt(32, Palette.Sand), 380).OnScreen(540, 124),
            page.buildButton!.OnScreen(140, 200),
            page.multiplierButton!.OnScreen(940, 204),
            page.boxButton!.OnScreen(980, 420),
            page.helpButton!.OnScreen(740, TopButtonsY),
            page.settingButton!.OnScreen(860, TopButtonsY),
            page.closeButton!.OnScreen(980, TopButtonsY));
        return page.testButton is { } test ? controls.With(test.OnScreen(104, 400).Node) : controls;
    }

    /// <summary>
    /// The label goes in before the picture becomes a button, and stays a child of the node into
    /// which the auto-spin indicator is later inserted.
    /// </summary>
    private static Button SpinButton() => Kit.Picture("SpinButton", "UI/Wheel/spin_button")
        .With(Kit.Text("Label", "Spin", TextStyle.OnArt(92), 380).At(0, 18).Node)
        .AsButton()
        .Set(button => button.DisabledColor = new Color(0.8f, 0.76f, 0.8f));

    /// <summary>
    /// Icon and offsets scale with the diameter, but the caption's text size stays at 38. At 184
    /// the icon is about 121 wide and raised about 13, and the caption sits about 74 below the
    /// centre.
    /// </summary>
    private static Button Medallion(string name, string icon, string caption, float diameter) =>
        Kit.Picture(name, "UI/Wheel/medallion", diameter)
            .With(
                Kit.Picture("Icon", icon, diameter * 0.66f).At(0, diameter * 0.07f)
                    .Also(new Sway { Period = 2.4f, Degrees = 2.5f }),
                Kit.Text("Caption", caption, TextStyle.OnArt(38), diameter).At(0, diameter * -0.4f))
            .AsButton();

    /// <summary>
    /// Starts hidden with blank texts. Whether it is active also steers the rim lights, so it
    /// should be shown only while there is a prize to flash for.
    /// </summary>
    private static (Node Panel, Image Icon, Label Title, Label Description) RewardPanel()
    {
        // Reward icons come in different shapes; keeping the aspect fits them into 190 by 170
        // without stretching. The box ends at -145, clear of the description, which starts at
        // -133.
        var icon = Kit.Panel("RewardIcon", "Icons/Rewards/default", 190, 170).Set(it => it.PreserveAspect = true).At(-240, 12);
        var title = Kit.Text("RewardTitle", "", TextStyle.OnArt(54, Palette.Gold), 440).At(96, 36);
        var description = Kit.Text("RewardDescription", "", TextStyle.OnCard(44) with { Outline = new(Color.White, 2) }, 450)
            .At(92, -30);
        var panel = Kit.Picture("RewardPanel", "UI/Wheel/plaque")
            .With(icon.Also(new Sway { Period = 1.2f, Growth = 0.04f }), title, description)
            .Also(new PopIn())
            .Hidden();
        return (panel, icon, title, description);
    }
}
