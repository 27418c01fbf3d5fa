/*
 * The tests call the GameManager directly and observe the clock's scale, the game state and the
 * sounds played.
 */
using Spindrift.Core;

namespace Spindrift.Tests.Game.Core;

public class GameManagerTests
{
    [Fact]
    public void Losing_the_window_pauses_only_a_game_that_is_playing()
    {
        using var game = GameDriver.AtTheWheel();
        game.Runtime.SetFocused(false);
        Assert.Equal(1, Clock.TimeScale);

        // Only from here on is the game playing, so the pause now stops the clock; ending the
        // pause does not start it again.
        GameManager.Instance!.StartGame();
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        Assert.Equal((GameState.Paused, 0), (GameManager.Instance.CurrentState, Clock.TimeScale));
    }

    [Fact]
    public void Music_and_coin_sounds_come_only_once_it_knows_the_audio_manager()
    {
        using var game = GameDriver.AtTheWheel();
        game.Find("SpinWheelPage").DestroyNow();
        var manager = GameManager.Instance!;
        // Sounds from the launch are skipped by this count.
        int before = game.Sounds.Played.Count;

        manager.StartStealSequence();
        PlayerState.Instance.AddGold(1000);
        Assert.Empty(game.Sounds.Played.Skip(before));

        manager.InitializeGame();
        manager.StartAttackSequence();
        // Starting the same sequence twice plays its music once, and losing gold makes no sound.
        manager.StartAttackSequence();
        PlayerState.Instance.AddGold(1000);
        PlayerState.Instance.AddGold(-1000);
        Assert.Equal(["background_music_attack", "coin_collect_jackpot"], game.Sounds.Played.Skip(before));
    }
}
