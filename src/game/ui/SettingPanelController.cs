/*
 * Connects two switches to the audio settings. While there is an AudioManager, it is asked for the
 * state and told of each change; without one, the stored preferences under the manager's own keys
 * take its place. OnCreate sets the switches first and then connects them, and both handlers go
 * through Apply.
 */
namespace Spindrift.Ui;

/// <summary>The wheel page's small settings panel: one switch for the effects ("voice") and one for the music.</summary>
public sealed class SettingPanelController : Component
{
    public Toggle? voiceToggle, musicToggle;
    public Button? closeButton;
    public Node? settingPanel;

    public void ShowPanel() => settingPanel?.Active = true;

    public void HidePanel() => settingPanel?.Active = false;

    /// <summary>
    /// The manager's state comes first, then the switch, and with neither the sound counts as on.
    /// </summary>
    public bool IsVoiceEnabled() => AudioManager.Instance?.IsSoundEffectEnabled() ?? voiceToggle?.IsOn ?? true;

    public bool IsMusicEnabled() => AudioManager.Instance?.IsBackgroundMusicEnabled() ?? musicToggle?.IsOn ?? true;

    // The switches are set before they are connected, so that showing them changes nothing.
    protected override void OnCreate()
    {
        InitializeSettings();
        BindEvents();
    }

    private void InitializeSettings()
    {
        var audio = AudioManager.Instance;
        voiceToggle?.IsOn = audio?.IsSoundEffectEnabled() ?? Stored(AudioManager.SoundEffectEnabledKey);
        musicToggle?.IsOn = audio?.IsBackgroundMusicEnabled() ?? Stored(AudioManager.BackgroundMusicEnabledKey);

        // A switch that was never stored counts as on.
        static bool Stored(string key) => Preferences.GetSwitch(key, true);
    }

    private void BindEvents()
    {
        voiceToggle?.Changed += OnVoiceToggleChanged;
        musicToggle?.Changed += OnMusicToggleChanged;
        closeButton?.Clicked += HidePanel;
    }

    private static void OnVoiceToggleChanged(bool isOn) =>
        Apply(AudioManager.SoundEffectEnabledKey, isOn, audio => audio.SetSoundEffectEnabled(isOn));

    private static void OnMusicToggleChanged(bool isOn) =>
        Apply(AudioManager.BackgroundMusicEnabledKey, isOn, audio => audio.SetBackgroundMusicEnabled(isOn));

    /// <summary>
    /// With a manager nothing is stored here. Without one the value is written and saved at once,
    /// and InitializeSettings reads it under the same key next time.
    /// </summary>
    private static void Apply(string key, bool isOn, Action<AudioManager> tellManager)
    {
        if (AudioManager.Instance is { } audio)
        {
            tellManager(audio);
            return;
        }
        Preferences.SetSwitch(key, isOn);
        Preferences.Save();
    }
}
