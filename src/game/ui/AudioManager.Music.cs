namespace Spindrift.Ui;

public sealed partial class AudioManager
{
    private const string MainMusic = "background_music_main";
    private const float MusicFadeSeconds = 1;

    private string _currentMusicName = "";
    private bool _isMusicEnabled;

    public bool IsBackgroundMusicEnabled() => _isMusicEnabled;

    /// <summary>The music last asked for, whether it plays or not.</summary>
    public string GetCurrentBackgroundMusicName() => _currentMusicName;

    public bool IsPlayingMusic(string musicName) =>
        _musicSource.IsPlaying && musicName != "" && _currentMusicName.Equals(musicName, StringComparison.OrdinalIgnoreCase);

    public void SetBackgroundMusicEnabled(bool enabled)
    {
        _isMusicEnabled = enabled;
        SaveAudioSettings();
        if (enabled)
            PlayMusic(_currentMusicName == "" ? MainMusic : _currentMusicName, fadeIn: true);
        else
            _musicSource.Stop();
    }

    public void PlayMusic(string musicName, bool loop = true, bool fadeIn = false)
    {
        _currentMusicName = musicName;
        if (!_isMusicEnabled || !_clips.TryGetValue(musicName, out var clip))
            return;
        (_musicSource.Clip, _musicSource.Loop) = (clip, loop);
        if (fadeIn)
            Start(FadeInMusic(MusicFadeSeconds));
        else
            _musicSource.Play();
    }

    public void PlayBackgroundMusicMain(bool loop = true) => PlayMusic(MainMusic, loop);

    public void PlayBackgroundMusicAttack(bool loop = true) => PlayMusic("background_music_attack", loop);

    public void PlayBackgroundMusicIsland(bool loop = true) => PlayMusic("background_music_island", loop);

    public void ResetToDefaultBackgroundMusic() => PlayMusic(MainMusic, fadeIn: true);

    public void StopMusic(bool fadeOut = false)
    {
        if (fadeOut)
        {
            Start(FadeOutMusic(MusicFadeSeconds));
            return;
        }
        _musicSource.Stop();
        _musicSource.Clip = null;
    }

    public IEnumerator<Wait> FadeInMusic(float duration)
    {
        _musicSource.Volume = 0;
        _musicSource.Play();
        yield return Tween.Over(duration, t => _musicSource.Volume = t * _masterVolume * _musicVolume);
    }

    public IEnumerator<Wait> FadeOutMusic(float duration)
    {
        float from = _musicSource.Volume;
        yield return Tween.Over(duration, t => _musicSource.Volume = from * (1 - t));
        StopMusic();
        // Or the next music without a fade would play unheard.
        _musicSource.Volume = _masterVolume * _musicVolume;
    }
}
