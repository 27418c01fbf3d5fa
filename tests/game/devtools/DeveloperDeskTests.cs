/*
 * Tries out the developer tools, which are in the scene only when the game is started with
 * devTools set, as AtTheDesk does. The tests use the tools by key, button and input field, as a
 * developer would, and watch the effect on the game: the page shown, the music that a reset
 * restarts, or the store's events. The last test builds the reset panel in an empty scene instead.
 */
using Spindrift.Buffs;
using Spindrift.Core;
using Spindrift.DevTools;
using Spindrift.Spin;

namespace Spindrift.Tests.Game.DevTools;

public class DeveloperDeskTests
{
    [Fact]
    public void Without_the_option_the_scene_has_no_developer_tool()
    {
        using var game = GameDriver.AtTheWheel();

        // Compares namespaces, so a tool added there later is covered without a change here.
        Assert.DoesNotContain(
            Scene.FindAll<Component>(includeHidden: true), part => part.GetType().Namespace == typeof(ResetTokenTest).Namespace);
        Assert.False(game.IsShown("TestButton"));
    }

    [Fact]
    public void The_keys_go_to_the_island_and_back_and_reset_the_token()
    {
        using var game = AtTheDesk();
        game.Screenshot("devtools");

        game.PressKey(ConsoleKey.I);
        game.Run(2.5f);
        Assert.Contains("当前UI: 建筑页面", game.TextOf("StatusText"));
        game.PressKey(ConsoleKey.B);
        Assert.True(game.CanTouch("TestButton"));

        game.PressKey(ConsoleKey.I);
        game.PressKey(ConsoleKey.R);
        // The reset is asked for on the island, and the wheel returns five seconds after the key.
        Assert.Equal(5, game.RunUntil(() => game.IsShown("SpinWheelPage")), 0.05f);
        Assert.Empty(game.Log.Complaints);
    }

    /// <summary>
    /// The delayed reset drops the fraction, so 2.7 waits 2 seconds although the message says 2.7.
    /// A negative delay becomes 0 and a text that is no number becomes 5. The island reset keeps
    /// the fraction and takes one second more, 3.7 in all, and the immediate one ignores the field.
    /// </summary>
    [Theory]
    [InlineData("DelayedResetButton", "2.7", 2, "2.7秒后")]
    [InlineData("DelayedResetButton", "-3", 0, "0秒后")]
    [InlineData("DelayedResetButton", "soon", 5, "5秒后")]
    [InlineData("IslandResetButton", "2.7", 3.7f, "等待2.7秒")]
    [InlineData("ImmediateResetButton", "9", 0, "立即测试已执行")]
    public void The_panel_resets_after_the_typed_delay(string button, string typed, float seconds, string message)
    {
        using var game = AtTheDesk();
        game.Tap("DelayInputField");
        // Without this the typed text would be added to what the field already holds.
        game.PressKey(ConsoleKey.Backspace);
        game.Runtime.TypeText(typed);
        // The start-up has already played this music, which would end the wait below at once.
        game.Sounds.Voices.Clear();

        game.Tap(button);

        Assert.Contains(message, game.TextOf("StatusText"));
        Assert.Equal(seconds, game.RunUntil(() => game.Sounds.Played.Contains("background_music_main")), 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_buff_button_shows_the_pop_up_that_it_found_until_that_is_closed(bool withTemplate)
    {
        // The right side runs only when withTemplate is false, so the template is removed in just
        // that case.
        using var game = AtTheDesk(game => _ = withTemplate || game.Templates.Remove("UI/BuffPopContainer"));

        game.Tap("ShowBuffButton");
        game.Run(0.5f);
        Assert.Equal(1, Scene.Find<BuffPopContainer>()!.Node.Child("Content")!.Scale);
        game.RunUntil(() => game.CanTouch("SpinButton"), withinSeconds: 2);

        game.Tap("ShowBuffButton");
        // The closed pop-up is destroyed and not merely hidden. The button logs an error from then
        // on, as it does not make a new one.
        Assert.Null(Scene.Find<BuffPopContainer>(includeHidden: true));
        Assert.Contains("[BuffPopContainerTester] popContainer为null，无法测试", game.Log.Errors);
    }

    [Fact]
    public void The_cycler_passes_over_multipliers_that_the_energy_does_not_allow()
    {
        using var game = AtTheDesk(game => game.Server.Edit(saved => saved.Energy = 2));
        List<int> chosen = [];
        PlayerState.OnMultiplierChanged += (_, multiplier) => chosen.Add(multiplier);

        var cycler = Scene.Find<TestMultiplePanelController>()!;
        cycler.autoTest = true;
        game.Run(9);

        // With 2 energy only 1 and 2 can be chosen, so the cycler goes from 2 straight back to 1.
        Assert.Equal([1, 2, 1], chosen);
        Assert.Same(Scene.Find<MultiplePanelController>(includeHidden: true), cycler.multiplePanelController);
    }

    [Fact]
    public void The_bare_panel_works_in_a_scene_without_a_receiver()
    {
        using var game = GameDriver.Empty();
        Scene.Spawn<ResetTokenTestManager>().CreateTestUI();
        game.Step();
        // Takes away a receiver that may exist by now, so that the button has to make a temporary
        // one.
        Scene.Find("NativeBridge")?.DestroyNow();

        game.Tap("Button_立即测试");

        Assert.NotNull(Scene.Find("TempNativeBridgeReceiver"));
        Assert.Equal("立即测试已执行", game.TextOf("StatusText"));
    }

    private static GameDriver AtTheDesk(Action<GameDriver>? arrange = null) => GameDriver.AtTheWheel(arrange, devTools: true);
}
