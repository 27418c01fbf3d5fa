/*
 * Sets up the audio sources, indexes the clips by name, and carries volumes and switches between
 * the player's preferences and the sources. OnBecomeInstance runs the setup once the singleton
 * exists. Later changes of a volume go through ChangeVolume, which limits, applies, saves and
 * announces the value. What a source plays at is the master volume times the volume of its kind,
 * so the three fields stay independent of each other.
 */
using Spindrift.Core;

namespace Spindrift.Ui;

/// <summary>
/// Plays music and effects by name, and keeps the player's volumes and switches. A name without a clip is silent.
/// </summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const string SoundEffectEnabledKey = "SoundEffectEnabled";
    public const string BackgroundMusicEnabledKey = "BackgroundMusicEnabled";

    /// <summary>
    /// Values are stored under these strings: changing one leaves the player's saved value behind
    /// and brings back the default.
    /// </summary>
    private const string MasterVolumeKey = "MasterVolume";
    private const string MusicVolumeKey = "MusicVolume";
    private const string SfxVolumeKey = "SfxVolume";
    private const string CurrentMusicKey = "CurrentBackgroundMusic";
    private const float DefaultMasterVolume = 0.7f;
    private const float DefaultMusicVolume = 0.7f;
    private const float DefaultSfxVolume = 0.8f;

    /// <summary>The music's source and the one for one-shot effects. Each is created when none is set.</summary>
    public AudioSource musicSource = null!, sfxSource = null!;

    /// <summary>How many effects can sound at once; at least one.</summary>
    public int maxSfxSources = 10;

    /// <summary>
    /// Keyed by the clip's own name, and case matters in a lookup.
    /// </summary>
    private readonly Dictionary<string, AudioClip> audioClips = [];
    private AudioSource[] sfxSources = [];
    private float masterVolume, musicVolume, sfxVolume;

    public float MasterVolume
    {
        get => masterVolume;
        set => ChangeVolume(ref masterVolume, value);
    }

    public float MusicVolume
    {
        get => musicVolume;
        set => ChangeVolume(ref musicVolume, value);
    }

    public float SfxVolume
    {
        get => sfxVolume;
        set => ChangeVolume(ref sfxVolume, value);
    }

    /// <summary>
    /// Built anew on each read: the shared effect source first, then the pool. With maxSfxSources
    /// at 10 that makes 11.
    /// </summary>
    private AudioSource[] EffectSources => [sfxSource, .. sfxSources];

    public void MuteAll() => SetMuted(true);

    public void UnmuteAll() => SetMuted(false);

    protected override void OnBecomeInstance()
    {
        // The sources come first, because loading the volumes ends by writing them into the
        // sources.
        CreateAudioSources();
        LoadVolumeSettings();
        LoadAudioClips();
    }

    private void CreateAudioSources()
    {
        musicSource ??= CreateSource("MusicSource");
        sfxSource ??= CreateSource("SfxSource");
        // A size of 0 or less still gives one source.
        sfxSources = [.. Enumerable.Range(0, Math.Max(maxSfxSources, 1)).Select(i => CreateSource($"SfxSource_{i}"))];
    }

    private void LoadAudioClips()
    {
        // Of two clips with the same name, the one loaded later wins.
        foreach (var clip in Resources.LoadClips("Audio"))
            audioClips[clip.Name] = clip;
    }

    private AudioSource CreateSource(string name) => Node.Add(new Node(name)).Add(new AudioSource());

    private void SetMuted(bool muted)
    {
        // Muting leaves the volumes alone, so unmuting brings back the levels as they are by then,
        // including changes made while muted.
        foreach (var source in EffectSources.Append(musicSource))
            source.Mute = muted;
    }

    private void ChangeVolume(ref float volume, float value)
    {
        // Written through the reference before anything else, since the steps below read the
        // fields. A value of 1.3 becomes 1, and -0.2 becomes 0.
        volume = Math.Clamp(value, 0, 1);
        UpdateVolumes();
        SaveVolumeSettings();
        TriggerVolumeChangedEvent();
    }

    private void TriggerVolumeChangedEvent()
    {
        // Both events go out whichever volume changed, and they carry the plain setting, not the
        // audible level: with master at 0.5 and music at 0.8 the event says 0.8 while the source
        // plays at 0.4.
        EventManager.Instance?.TriggerEvent(GameConfig.EVENT.MUSIC_VOLUME_CHANGED, musicVolume);
        EventManager.Instance?.TriggerEvent(GameConfig.EVENT.SFX_VOLUME_CHANGED, sfxVolume);
    }

    private void UpdateVolumes()
    {
        // With the defaults, music plays at 0.7 * 0.7 = 0.49 and effects at 0.7 * 0.8 = 0.56.
        musicSource.Volume = masterVolume * musicVolume;
        foreach (var source in EffectSources)
            source.Volume = masterVolume * sfxVolume;
    }

    private void LoadVolumeSettings()
    {
        masterVolume = Preferences.GetFloat(MasterVolumeKey, DefaultMasterVolume);
        musicVolume = Preferences.GetFloat(MusicVolumeKey, DefaultMusicVolume);
        sfxVolume = Preferences.GetFloat(SfxVolumeKey, DefaultSfxVolume);
        isSoundEffectEnabled = Preferences.GetSwitch(SoundEffectEnabledKey, true);
        isBackgroundMusicEnabled = Preferences.GetSwitch(BackgroundMusicEnabledKey, true);
        // Null and empty both fall back to the main music. Only the name is set here; nothing
        // starts to play.
        currentBackgroundMusicName = Preferences.GetString(CurrentMusicKey) is { Length: > 0 } name ? name : MainMusic;
        UpdateVolumes();
    }

    private void SaveVolumeSettings()
    {
        Preferences.SetFloat(MasterVolumeKey, masterVolume);
        Preferences.SetFloat(MusicVolumeKey, musicVolume);
        Preferences.SetFloat(SfxVolumeKey, sfxVolume);
        // Comes last because it ends with Preferences.Save, which then covers the three volumes as
        // well.
        SaveAudioSettings();
    }

    private void SaveAudioSettings()
    {
        Preferences.SetSwitch(SoundEffectEnabledKey, isSoundEffectEnabled);
        Preferences.SetSwitch(BackgroundMusicEnabledKey, isBackgroundMusicEnabled);
        // An empty name is skipped, so the name stored earlier survives.
        if (currentBackgroundMusicName != "")
            Preferences.SetString(CurrentMusicKey, currentBackgroundMusicName);
        Preferences.Save();
    }
}
