/*
 * Checks the sound manager and the two settings panels that control it. The tests tap controls or
 * call the manager, run time past its fades, and read the driver's recorded voices, their volumes
 * and the saved preferences. Voices stay in the record after they stop, so they can be addressed
 * by the order in which they were started.
 */
using Spindrift.Content.Ui;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Ui;

public class SoundAndSettingsTests
{
    private static AudioManager Audio => AudioManager.Instance!;

    [Fact]
    public void Switches_and_volumes_survive_a_restart()
    {
        // Shared by both games, which is how the switches outlive the first one; that game is
        // disposed before the second starts.
        var preferences = new MemoryPreferences();
        using (var game = GameDriver.AtTheWheel(preferences: preferences))
        {
            game.Tap("SettingButton");
            game.Run(0.5f);
            game.Tap("MusicToggle");
            game.Screenshot("settings");
            // Lies above full volume on purpose. After the restart the music still settles at 0.7,
            // so the excess does not reach the voice.
            Audio.MasterVolume = 1.5f;
            Assert.Empty(game.Sounds.Looping);
        }

        using var restarted = GameDriver.AtTheWheel(preferences: preferences);
        Assert.Empty(restarted.Sounds.Looping);
        restarted.Tap("SettingButton");
        restarted.Run(0.5f);
        restarted.Tap("MusicToggle");
        restarted.Run(0.5f);
        // Half a second into a one second fade the music is at half of 0.7. Another 0.6 seconds
        // takes it past the end.
        Assert.Equal(0.35f, restarted.Sounds.Voices[^1].Volume, 0.03f);
        restarted.Run(0.6f);
        Assert.Equal(("background_music_main", 0.7f), (restarted.Sounds.Voices[^1].Name, restarted.Sounds.Voices[^1].Volume));
    }

    [Fact]
    public void The_eleventh_effect_cuts_off_the_first_and_a_loop_stops_by_name()
    {
        using var game = GameDriver.Empty();
        // An unknown name starts no voice, so the ten coin sounds take places 0 to 9 and the loop
        // is voice 10. Only voice 0, the oldest, is stopped to make room.
        AudioManager.Ensure().PlaySfx("no such sound");
        for (int i = 0; i < 10; i++)
            Audio.PlayCoinCollectJackpot();
        Audio.PlaySfx("spinner_sound_01", volume: 0.5f, loop: true);

        Assert.Equal([0], game.Sounds.Voices.Index().Where(voice => voice.Item.IsStopped).Select(voice => voice.Index));
        Assert.Equal(0.7f * 0.8f * 0.5f, game.Sounds.Voices[10].Volume, 0.001f);

        Audio.StopLoopingSfx();
        Assert.Empty(game.Sounds.Looping);
    }

    [Fact]
    public void Music_is_heard_again_after_a_fade_out()
    {
        using var game = GameDriver.AtTheWheel();
        Audio.StopMusic(fadeOut: true);
        game.Run(1.1f);
        Assert.Empty(game.Sounds.Looping);

        Audio.PlayBackgroundMusicAttack();

        // The new track has its full volume at once, with no time run, so the earlier fade out
        // must not leave the music turned down.
        Assert.Equal(0.7f * 0.7f, game.Sounds.Voices[^1].Volume, 0.001f);
    }

    [Fact]
    public void The_full_panel_applies_each_control_and_resets_them_all()
    {
        using var game = GameDriver.AtTheWheel();
        var panel = game.Show<SettingsPanelController>(SettingsPanels.Full());
        panel.ShowPanel();
        game.Run(0.6f);

        // A tap hits the middle of the slider, which sets the volume to 0.5.
        game.Tap("MusicVolume");
        game.Tap("Mute");
        game.Tap("Quality");
        game.Screenshot("settings-full");
        // The option can be tapped because the tap on Quality has opened the list.
        game.Tap("Quality/Option0");
        game.Tap("SaveButton");
        Assert.Equal((0.5f, 0, 0), (Audio.MusicVolume, game.Sounds.Volume, Screen.QualityLevel));
        Assert.Equal(("1", "0"), (game.Preferences.Saved["IsMuted"], game.Preferences.Saved["QualityLevel"]));

        game.Tap("ResetButton");
        Assert.Equal((1, 0.8f, 1), (Audio.MasterVolume, Audio.MusicVolume, Audio.SfxVolume));
        Assert.Equal((1, 2, true), (game.Sounds.Volume, Screen.QualityLevel, game.Display.IsFullScreen));

        game.Tap("SettingsPopup/CloseButton");
        game.Run(0.6f);
        Assert.False(panel.Node.Active);
    }
}
