/*
 * Runs the loading overlay on the game's simulated clock, once through its whole test sequence and
 * once held in single phases. The texts are read at chosen moments, so the times in these tests
 * depend on the overlay's own timings.
 */
using Spindrift.Content.Core;
using Spindrift.Core;

namespace Spindrift.Tests.Game.Core;

public class LoadingOverlayTests
{
    [Fact]
    public void The_loading_overlay_fills_a_quarter_per_phase_and_fades_away()
    {
        using var game = GameDriver.Empty();
        var overlay = game.Show<LoadingScreenController>(LoadingScreens.Overlay());
        int completions = 0;
        LoadingScreenController.OnLoadingComplete += () => completions++;

        overlay.TestLoadingProgress();
        game.Run(5.1f);
        game.Screenshot("loading-overlay");
        Assert.Equal(["62%", "正在加载游戏管理器..."], game.Texts);

        // The whole sequence lasts 8.75 seconds, of which 5.1 have passed, so the overlay must
        // hide itself after another 3.65.
        Assert.Equal(8.75f - 5.1f, game.RunUntil(() => !overlay.Node.Active), 0.05f);
        Assert.Equal((1, false), (completions, overlay.IsVisible));
    }

    [Fact]
    public void Tips_take_turns_only_during_the_first_phase()
    {
        using var game = GameDriver.Empty();
        var overlay = game.Show<LoadingScreenController>(LoadingScreens.Overlay());
        overlay.loadingTips = ["first", "second"];

        overlay.StartLoadingAnimation();
        game.Run(4.1f);
        Assert.Equal("second", game.TextOf("LoadingText"));
        // At 4.1 seconds the second tip shows and at 6.1 the first is back, so the list wraps
        // round.
        game.Run(2);
        Assert.Equal("first", game.TextOf("LoadingText"));

        overlay.SetLoadingPhase(LoadingPhase.PlayerData);
        game.Run(4);
        Assert.Equal(["75%", "正在加载玩家数据..."], game.Texts);
    }
}
