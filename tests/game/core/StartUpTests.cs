/*
 * Covers the way from launch to the spin wheel, the host's reset that leads back to it, and two
 * set-up checks, for the boot scene and the reward table. RunUntil returns the simulated seconds
 * that it took, which is how the tests measure the start-up.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Core;

public class StartUpTests
{
    [Fact]
    public void The_start_up_loads_the_player_then_starts_the_music_and_reveals_the_wheel()
    {
        using var game = GameDriver.Launch();
        game.Screenshot("splash");

        float seconds = game.RunUntil(() => game.IsShown("SpinWheelPage"));

        Assert.InRange(seconds, 0.7f, 1.1f);
        Assert.Equal(game.Server.Saved.Gold, PlayerState.Instance.Gold);
        Assert.Equal(["background_music_main"], game.Sounds.Looping);
        Assert.Equal(GameState.MainMenu, GameManager.Instance!.CurrentState);
        Assert.True(game.Display.NeverSleeps);
        // Waited for instead of asserted, since the event need not have fired in the frame in
        // which the wheel appears.
        game.RunUntil(() => EventManager.Instance!.GetTriggerCount(GameConfig.EVENT.GAME_INIT_COMPLETE) == 1);
    }

    [Fact]
    public void A_silent_server_holds_the_start_up_for_ten_seconds_only()
    {
        using var game = GameDriver.Launch(game => game.Network.Silence(""));

        // The usual start takes 0.7 to 1.1 seconds, so this range is the ten-second wait on top of
        // it.
        Assert.InRange(game.RunUntil(() => game.IsShown("SpinWheelPage")), 10.5f, 11);
    }

    [Fact]
    public void The_hosts_reset_takes_a_new_token_and_clears_the_screen_down_to_the_wheel()
    {
        using var game = GameDriver.AtTheWheel();
        UIManager.Instance!.ShowIslandUI();
        game.Run(0.3f);
        Node[] passing = [game.Show(new Node("ToastUI")), game.Show(new Node("QuitDialog").With(new Image()))];
        // The reset has to work from a paused game with the island and two passing windows open.
        GameManager.Instance!.PauseGame();
        game.Server.Edit(saved => saved.Gold = 777);
        // Forgets the calls of the start-up, so a getUserToken found below can only come from the
        // reset.
        game.Host.Calls.Clear();

        game.ResetFromHost();
        game.Run(2);

        Assert.True(game.CanTouch("SpinButton"));
        Assert.DoesNotContain(passing, node => node.IsAlive);
        Assert.Contains("getUserToken", game.Host.Calls);
        Assert.Equal(777, PlayerState.Instance.Gold);
        // Once for the start-up and once for the reset, which starts the music afresh.
        Assert.Equal(2, game.Sounds.Played.Count(name => name == "background_music_main"));
    }

    [Fact]
    public void The_boot_scene_builder_makes_a_scene_that_boots()
    {
        using var game = GameDriver.Empty();
        BootSceneSetup.ValidateBootScene();
        Assert.True(game.Log.Has("缺少BootManager组件"));

        Scene.Add(new Node("Setup").With(new BootSceneSetup { autoSetupOnStart = true }));
        game.RunUntil(() => Scene.Find<BootManager>()?.IsInitialized() == true);
        // The scene already has a boot manager by now, so this call must not add another.
        BootSceneSetup.CreateDefaultBootManager();

        Assert.Single(Scene.FindAll<BootManager>());
        Assert.DoesNotMatch("❌|⚠️", BootSceneSetup.GetBootSceneStatus());
    }

    [Fact]
    public void The_reward_tables_check_reports_the_first_problem_only()
    {
        using var game = GameDriver.Empty();
        var row = SpinWheelConfig.REWARDS[0];

        Assert.False(SpinWheelConfig.ValidateConfig([]));
        // The row at index 1 is flawed and so is the null after it, but only index 1 is logged
        // because the check stops there. The with expression copies the row and leaves the real
        // table alone.
        Assert.False(SpinWheelConfig.ValidateConfig([row, row with { weight = 0 }, null]));

        Assert.Equal(["[SpinWheelConfig] 奖励配置为空", "[SpinWheelConfig] 索引 1 的权重必须大于0"], game.Log.Errors);
    }
}
