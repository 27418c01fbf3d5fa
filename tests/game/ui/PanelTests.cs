/*
 * Exercises UIManager: making and stacking panels, the curtain used between pages, and the ways
 * back to the wheel when a page is missing, broken or interrupted. Tests register panel factories
 * or replace templates, open a page through Open or the manager, and let time run so that the
 * curtain can finish. Whether the player can go on is judged by whether the spin button takes a
 * touch. Templates are replaced in the driver's setup callback, and panels are registered before
 * they are first shown.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Ui;

public class PanelTests
{
    private static UIManager Ui => UIManager.Instance!;

    [Fact]
    public void Panels_are_made_once_and_the_back_stack_brings_one_back_silently()
    {
        using var game = GameDriver.AtTheWheel();
        int made = 0;
        List<string> events = [];
        // The counter goes up with each call of the factory, so a final value of 1 proves the
        // panel was reused across its several showings.
        Ui.RegisterPanel(PanelNames.Shop, () => new Node($"{made++}"));
        Ui.RegisterPanel(PanelNames.Leaderboard, () => new Node(""));
        UIManager.OnPanelOpened += name => events.Add("+" + name);
        UIManager.OnPanelClosed += name => events.Add("-" + name);

        Ui.ShowShopUI();
        Ui.ShowLeaderboardUI();
        Assert.False(game.IsShown("ShopUI"));
        // Going back hides the leaderboard and brings the shop back, and neither raises an event.
        // The toggle then closes the shop, the next call opens it again, and the settings panel,
        // which has no factory, is logged and raises nothing. That leaves the four events below.
        Ui.GoBack();
        Ui.TogglePanel(PanelNames.Shop);
        Ui.ShowShopUI();
        Ui.ShowSettingsUI();

        Assert.Equal(["+ShopUI", "+LeaderboardUI", "-ShopUI", "+ShopUI"], events);
        Assert.Equal((1, true, false), (made, game.IsShown("ShopUI"), game.IsShown("LeaderboardUI")));
        Assert.True(game.Log.Has("无法显示面板: SettingsUI"));
    }

    /// <summary>
    /// Both names count. Canvas alone scores 1000 but 600 under Holder, and Other scores 500 under
    /// Popup but 100 under WheelPage, while Main Canvas still reaches 900 under WheelPage.
    /// </summary>
    [Theory]
    [InlineData("Canvas", null, 1000)]
    [InlineData("Canvas", "Holder", 600)]
    [InlineData("Main Canvas", "WheelPage", 900)]
    [InlineData("Other", "WheelPage", 100)]
    [InlineData("Other", "Popup", 500)]
    public void A_canvas_is_scored_by_its_name_and_its_parents(string name, string? parent, int score)
    {
        var node = new Node(name);
        if (parent is not null)
            new Node(parent).Add(node);

        Assert.Equal(score, CanvasChoice.Score(node.Add(new Canvas())));
    }

    [Fact]
    public void The_curtain_keeps_its_first_start_text_takes_a_complete_text_and_stops_taps()
    {
        using var game = GameDriver.AtTheWheel();

        Ui.ShowTransition(true, "正在前往岛屿...");
        // The curtain is already closing, so this second start text must not replace the first.
        Ui.ShowTransition(true, "ignored");
        game.Run(0.1f);
        game.Screenshot("curtain-closing");
        game.Run(0.5f);
        game.Screenshot("curtain");
        Assert.Equal(("正在前往岛屿...", true), (game.TextOf("LoadingText"), game.IsShown("LoadingIcon")));
        Assert.False(game.CanTouch("SpinButton"));

        // An empty text on completion is replaced by a standard one, and the loading icon goes
        // away.
        Ui.ShowTransition(false, "");
        Assert.Equal(("Loading complete!", false), (game.TextOf("LoadingText"), game.IsShown("LoadingIcon")));

        Ui.HideTransition();
        Assert.Equal(0.5f, game.RunUntil(() => !Ui.IsTransitionShowing()), 0.02f);
    }

    /// <summary>
    /// The flag picks the failure: a template that throws gives a loading error, while one that
    /// yields a node without a page controller gives a configuration error. In both cases the wheel
    /// must become touchable again.
    /// </summary>
    [Theory]
    [InlineData("island", false)]
    [InlineData("island", true)]
    [InlineData("attack", true)]
    [InlineData("steal", false)]
    public void A_page_that_cannot_be_shown_leaves_the_player_at_the_wheel(string page, bool templateThrows)
    {
        using var game = GameDriver.AtTheWheel(game =>
        {
            foreach (string path in new[] { "UI/IslandUIV2", "UI/AttacklandUI", "UI/StealUI" })
                game.Templates[path] = () => templateThrows ? throw new InvalidOperationException() : new Node("NoController");
        });

        Open(page);
        game.Run(2);

        Assert.True(game.CanTouch("SpinButton"));
        Assert.Equal(templateThrows ? "加载失败" : "配置错误", NotificationManager.Instance!.GetNotificationHistory()[^1].title);
    }

    [Theory]
    [InlineData("attack", "无法显示攻击界面，请重试")]
    [InlineData("steal", "无法显示偷取界面，请重试")]
    public void A_page_that_fails_on_its_data_is_taken_down_again(string page, string notice)
    {
        // The broken page covers the screen and takes the pointer. If it were left standing, the
        // spin button could not be touched, which is what the test checks.
        using var game = GameDriver.AtTheWheel(game => game.Templates["UI/AttacklandUI"] = game.Templates["UI/StealUI"] =
            () => new Node("Broken").Stretch().With(new Image { TakesPointer = true }).With(new BrokenPage()));

        // The attack page needs a target other than 0 here, so that it goes on to its data and
        // fails there; Open does not use the number for the steal page.
        Open(page, targetPlayerId: 7);
        game.Run(3);

        Assert.True(game.CanTouch("SpinButton"));
        Assert.Contains(notice, NotificationManager.Instance!.GetNotificationHistory().Select(entry => entry.message));
    }

    [Fact]
    public void A_panel_that_faded_out_is_whole_when_it_is_shown_without_a_fade()
    {
        using var game = GameDriver.AtTheWheel();
        Ui.RegisterPanel(PanelNames.Shop, () => new Node(""));
        Ui.ShowPanel(PanelNames.Shop, fadeIn: true);
        game.Run(0.3f);
        Ui.HidePanel(PanelNames.Shop, fadeOut: true);
        // The fade out leaves the panel's alpha at the bottom. Showing it without a fade has to
        // restore full alpha itself, because no animation will do so.
        Assert.Equal(0.25f, game.RunUntil(() => !game.IsShown("ShopUI")), 0.02f);

        Ui.ShowShopUI();

        Assert.Equal(1, game.Find("ShopUI").Get<AlphaGroup>()!.Alpha);
    }

    [Fact]
    public void The_curtain_opens_on_an_attack_page_without_a_target()
    {
        using var game = GameDriver.AtTheWheel();

        Ui.ShowAttackLandUI();
        game.Run(2);

        Assert.Equal((true, false), (Ui.IsPanelActive(PanelNames.Attack), Ui.IsTransitionShowing()));
    }

    /// <summary>
    /// The number tells how many of the two error lines below are expected, counted from the first:
    /// 2 means both, 1 the first alone, 0 none.
    /// </summary>
    [Theory]
    [InlineData("island", 2)]
    [InlineData("attack", 2)]
    [InlineData("steal", 1)]
    [InlineData("wheel", 0)]
    public void Without_the_scenes_wheel_a_return_shows_a_copy_and_still_opens_the_curtain(string from, int lossLines)
    {
        using var game = GameDriver.AtTheWheel(game => game.Templates["UI/SpinWheelUI"] = () => new Node("Copy"));
        // With the scene's own wheel gone, the manager has to make one from the template set
        // above.
        game.Find("SpinWheelPage").DestroyNow();

        // The curtain is closed first, so that each way back can be seen to open it.
        Ui.ShowTransition();
        if (from == "island")
            Ui.HideIslandUI();
        else if (from == "attack")
            Ui.HideAttackLandUI();
        else if (from == "steal")
            Ui.HideStealUIWithTransition();
        else
            Ui.ShowSpinWheelUI();
        game.Run(2.5f);

        Assert.Equal((true, false), (Ui.IsPanelActive(PanelNames.SpinWheel), Ui.IsTransitionShowing()));
        string[] loss = ["[UIManager] ❌ 无法找到或激活场景中的SpinWheel实例！", "[UIManager] 这是一个严重问题，原始场景实例可能已丢失"];
        // Other errors are filtered out, yet order and repetition still count: a loss line logged
        // twice would fail the comparison.
        Assert.Equal(loss[..lossLines], game.Log.Errors.Where(loss.Contains));
    }

    [Theory]
    [InlineData("steal", PanelNames.Steal)]
    [InlineData("island", PanelNames.Island)]
    public void The_wheel_takes_a_pages_place_in_the_frame_in_which_the_page_goes(string page, string panel)
    {
        using var game = GameDriver.AtTheWheel();
        Open(page);
        game.Run(3);
        Assert.True(Ui.IsPanelActive(panel));

        // The island's way back is left without a curtain, as a developer's key takes it.
        if (page == "island")
            Ui.HideIslandUI();
        else
            Ui.HideStealUIWithTransition();
        game.Screenshot($"return-from-{page}-first-frame");

        // No time is run after the call to go back, so the page must go and the wheel appear at
        // once, without a gap in between.
        Assert.Equal((false, true), (Ui.IsPanelActive(panel), game.IsShown("SpinWheelPage")));
    }

    [Theory]
    [InlineData("attack")]
    [InlineData("steal")]
    public void A_reset_abandons_a_page_that_is_about_to_be_revealed(string page)
    {
        using var game = GameDriver.AtTheWheel();
        Open(page);
        // Stops while the page is still on its way in. The three seconds after the reset give a
        // reveal left pending time to appear and block the spin button.
        game.Run(0.3f);

        NativeBridgeReceiver.ResetGameToMainMenu();
        game.Run(3);

        Assert.True(game.CanTouch("SpinButton"));
    }

    /// <summary>
    /// A name other than island or attack opens the steal page, and the target goes to the attack
    /// page alone.
    /// </summary>
    private static void Open(string page, int targetPlayerId = 0)
    {
        if (page == "island")
            Ui.ShowIslandUI();
        else if (page == "attack")
            Ui.ShowAttackLandUI(targetPlayerId);
        else
            Ui.ShowStealUI(new StealResponse(), new SpinTarget());
    }

    /// <summary>
    /// Implements both page interfaces so that one template can stand in for either page and fail
    /// when it receives its data.
    /// </summary>
    private sealed class BrokenPage : Component, IAttackPage, IStealPage
    {
        public void ShowTargetWithPreview(int targetPlayerId)
        {
            // Becomes visible before it throws, so the manager has a page on screen to take down
            // and not just a failed call.
            Node.Active = true;
            throw new InvalidOperationException();
        }

        public void Initialize(StealResponse stealResponse, SpinTarget target) => throw new InvalidOperationException();
    }
}
