using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>Plays music and effects by name, and keeps the player's volumes and switches. A name without a clip is silent.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const string SoundEffectEnabledKey = "SoundEffectEnabled";
    public const string BackgroundMusicEnabledKey = "BackgroundMusicEnabled";

    private const string MasterVolumeKey = "MasterVolume";
    private const string MusicVolumeKey = "MusicVolume";
    private const string SfxVolumeKey = "SfxVolume";
    private const string CurrentMusicKey = "CurrentBackgroundMusic";
    private const int MaxSfxSources = 10;

    private Dictionary<string, AudioClip> _clips = [];
    private AudioSource _musicSource = null!;
    private AudioSource _oneShotSource = null!;
    private AudioSource[] _sfxSources = [];
    private float _masterVolume, _musicVolume, _sfxVolume;

    public float MasterVolume
    {
        get => _masterVolume;
        set => ChangeVolume(ref _masterVolume, value);
    }

    public float MusicVolume
    {
        get => _musicVolume;
        set => ChangeVolume(ref _musicVolume, value);
    }

    public float SfxVolume
    {
        get => _sfxVolume;
        set => ChangeVolume(ref _sfxVolume, value);
    }

    private AudioSource[] EffectSources => [_oneShotSource, .. _sfxSources];

    public void MuteAll() => SetMuted(true);

    public void UnmuteAll() => SetMuted(false);

    protected override void OnBecomeInstance()
    {
        _musicSource = CreateSource("MusicSource");
        _oneShotSource = CreateSource("SfxSource");
        _sfxSources = [.. Enumerable.Range(0, MaxSfxSources).Select(i => CreateSource($"SfxSource_{i}"))];
        _clips = Resources.LoadClips("Audio").GroupBy(clip => clip.Name).ToDictionary(same => same.Key, same => same.Last());
        LoadVolumeSettings();
    }

    private AudioSource CreateSource(string name) => Node.Add(new Node(name)).Add(new AudioSource());

    private void SetMuted(bool muted)
    {
        foreach (var source in EffectSources.Append(_musicSource))
            source.Mute = muted;
    }

    private void ChangeVolume(ref float volume, float value)
    {
        volume = Math.Clamp(value, 0, 1);
        UpdateVolumes();
        SaveVolumeSettings();
        EventManager.Instance?.TriggerEvent(GameConfig.EVENT.MUSIC_VOLUME_CHANGED, _musicVolume);
        EventManager.Instance?.TriggerEvent(GameConfig.EVENT.SFX_VOLUME_CHANGED, _sfxVolume);
    }

    private void UpdateVolumes()
    {
        _musicSource.Volume = _masterVolume * _musicVolume;
        foreach (var source in EffectSources)
            source.Volume = _masterVolume * _sfxVolume;
    }

    private void LoadVolumeSettings()
    {
        _masterVolume = Preferences.GetFloat(MasterVolumeKey, 0.7f);
        _musicVolume = Preferences.GetFloat(MusicVolumeKey, 0.7f);
        _sfxVolume = Preferences.GetFloat(SfxVolumeKey, 0.8f);
        _isSoundEffectEnabled = Preferences.GetSwitch(SoundEffectEnabledKey, true);
        _isMusicEnabled = Preferences.GetSwitch(BackgroundMusicEnabledKey, true);
        _currentMusicName = Preferences.GetString(CurrentMusicKey) is { Length: > 0 } name ? name : MainMusic;
        UpdateVolumes();
    }

    private void SaveVolumeSettings()
    {
        Preferences.SetFloat(MasterVolumeKey, _masterVolume);
        Preferences.SetFloat(MusicVolumeKey, _musicVolume);
        Preferences.SetFloat(SfxVolumeKey, _sfxVolume);
        SaveAudioSettings();
    }

    private void SaveAudioSettings()
    {
        Preferences.SetSwitch(SoundEffectEnabledKey, _isSoundEffectEnabled);
        Preferences.SetSwitch(BackgroundMusicEnabledKey, _isMusicEnabled);
        if (_currentMusicName != "")
            Preferences.SetString(CurrentMusicKey, _currentMusicName);
        Preferences.Save();
    }
}
