/*
 * Drives the single music source: it remembers the music last asked for, starts or stops it, and
 * fades it. PlayMusic is the way in for named music, and SetBackgroundMusicEnabled goes through it
 * to take up the remembered name. Fades run as routines that write the source's volume step by
 * step. The clips, the source and the volumes must have been set up by OnBecomeInstance before
 * music is asked for.
 */
namespace Spindrift.Ui;

public sealed partial class AudioManager
{
    private const string MainMusic = "background_music_main";
    private const float MusicFadeSeconds = 1;

    private string currentBackgroundMusicName = "";
    private bool isBackgroundMusicEnabled;

    public bool IsBackgroundMusicEnabled() => isBackgroundMusicEnabled;

    /// <summary>The music last asked for, whether it plays or not.</summary>
    public string GetCurrentBackgroundMusicName() => currentBackgroundMusicName;

    public bool IsPlayingMusic(string musicName) =>
        musicSource.IsPlaying && musicName != ""
        && currentBackgroundMusicName.Equals(musicName, StringComparison.OrdinalIgnoreCase);

    public void SetBackgroundMusicEnabled(bool enabled)
    {
        isBackgroundMusicEnabled = enabled;
        // Saved in both directions, so the switch and the remembered name outlast the session.
        SaveAudioSettings();
        if (enabled)
            PlayMusic(currentBackgroundMusicName == "" ? MainMusic : currentBackgroundMusicName, fadeIn: true);
        else
            musicSource.Stop();
    }

    public void PlayMusic(string musicName, bool loop = true, bool fadeIn = false)
    {
        // Recorded before the checks: music asked for while the switch is off starts once
        // SetBackgroundMusicEnabled turns it on.
        currentBackgroundMusicName = musicName;
        if (!isBackgroundMusicEnabled || !audioClips.TryGetValue(musicName, out var clip))
            return;
        musicSource.Clip = clip;
        musicSource.Loop = loop;
        if (fadeIn)
            Start(FadeInMusic(MusicFadeSeconds));
        else
            musicSource.Play();
    }

    /// <param name="volume">Not applied: the music keeps the volume of its source.</param>
    public void PlayBackgroundMusicMain(bool loop = true, float volume = 1) => PlayMusic(MainMusic, loop);

    /// <inheritdoc cref="PlayBackgroundMusicMain"/>
    public void PlayBackgroundMusicAttack(bool loop = true, float volume = 1) => PlayMusic("background_music_attack", loop);

    /// <inheritdoc cref="PlayBackgroundMusicMain"/>
    public void PlayBackgroundMusicIsland(bool loop = true, float volume = 1) => PlayMusic("background_music_island", loop);

    public void ResetToDefaultBackgroundMusic() => PlayMusic(MainMusic, fadeIn: true);

    public void StopMusic(bool fadeOut = false)
    {
        // The clip must stay until the fade has ended; FadeOutMusic then calls this method again
        // without a fade to stop and release it.
        if (fadeOut)
        {
            Start(FadeOutMusic(MusicFadeSeconds));
            return;
        }
        musicSource.Stop();
        musicSource.Clip = null;
    }

    public IEnumerator<Wait> FadeInMusic(float duration)
    {
        musicSource.Volume = 0;
        musicSource.Play();
        // The volumes are read at each step, so a change during the fade shapes the rest of it.
        // With both at 0.7, halfway gives 0.5 * 0.7 * 0.7 = 0.245.
        yield return Tween.Over(duration, t => musicSource.Volume = t * masterVolume * musicVolume);
    }

    public IEnumerator<Wait> FadeOutMusic(float duration)
    {
        // Read once, because the steps below overwrite the very volume they scale.
        float from = musicSource.Volume;
        yield return Tween.Over(duration, t => musicSource.Volume = from * (1 - t));
        StopMusic();
        // Or the next music without a fade would play unheard.
        musicSource.Volume = masterVolume * musicVolume;
    }
}
