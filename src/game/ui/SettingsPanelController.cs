/*
 * Loads, resets, applies and animates the settings pop-up. OnCreate connects the controls and
 * OnStart loads the current values into them, with isInitialized false meanwhile so that the
 * handlers keep still. A reset fills the controls in the same way and then applies them in one go.
 * ShowPanel and ClosePanel share one animation routine, and ShowShare gives the panel its alpha
 * and scale for a share from 0 to 1.
 */
namespace Spindrift.Ui;

/// <summary>
/// The full settings pop-up. Every control acts at once; the save button writes what the managers do not save themselves.
/// </summary>
public sealed partial class SettingsPanelController : Component
{
    private const string LanguageKey = "Language";
    private const float AnimationSeconds = 0.5f;

    public Slider? masterVolumeSlider, musicVolumeSlider, sfxVolumeSlider;
    public Toggle? muteToggle, notificationsToggle, fullscreenToggle;
    public Dropdown? qualityDropdown, languageDropdown;
    public Button? closeButton, resetButton, saveButton;
    public AlphaGroup? canvasGroup;
    public Node? panelTransform;

    // False while the code itself sets the controls.
    private bool isInitialized;
    private Routine? _animation;

    public static void SaveAllSettings() => Preferences.Save();

    public void InitializePanel()
    {
        isInitialized = false;
        LoadCurrentSettings();
        isInitialized = true;
    }

    public void ShowPanel()
    {
        Node.Active = true;
        Animate(Tween.Over(AnimationSeconds, ShowShare));
    }

    public void ClosePanel()
    {
        // Closes from the alpha reached so far, so a panel that is still opening does not jump to
        // full size first. Without a group it starts from 1.
        Animate(Wait.For(Close(canvasGroup?.Alpha ?? 1)));
        AudioManager.Instance?.PlaySfx("button_close");
    }

    public void LoadCurrentSettings()
    {
        // Without a manager the sliders keep the values they have, and so does the notifications
        // switch below.
        if (AudioManager.Instance is { } audio)
            SetSliders(audio.MasterVolume, audio.MusicVolume, audio.SfxVolume);
        if (NotificationManager.Instance is not null)
            notificationsToggle?.IsOn = Preferences.GetSwitch(NotificationManager.EnabledKey, true);
        qualityDropdown?.Value = Screen.QualityLevel;
        fullscreenToggle?.IsOn = Screen.Display.IsFullScreen;
        languageDropdown?.Value = Preferences.GetInt(LanguageKey);
    }

    public void ResetToDefaultSettings()
    {
        // Keeps the handlers from acting on each control in turn; ApplyCurrentSettings does the
        // work once all are set.
        isInitialized = false;
        SetSliders(master: 1, music: 0.8f, effects: 1);
        muteToggle?.IsOn = false;
        notificationsToggle?.IsOn = true;
        // Levels count from 0, so the last is the highest index: 5 where there are 6.
        qualityDropdown?.Value = Screen.QualityLevels - 1;
        fullscreenToggle?.IsOn = true;
        languageDropdown?.Value = 0;
        isInitialized = true;
        ApplyCurrentSettings();
    }

    /// <summary>Applies all controls but the notifications switch and the language.</summary>
    public void ApplyCurrentSettings()
    {
        if (AudioManager.Instance is { } audio)
        {
            // A missing slider leaves its volume as it is; the display settings below follow the
            // same rule.
            audio.MasterVolume = masterVolumeSlider?.Value ?? audio.MasterVolume;
            audio.MusicVolume = musicVolumeSlider?.Value ?? audio.MusicVolume;
            audio.SfxVolume = sfxVolumeSlider?.Value ?? audio.SfxVolume;
        }
        if (muteToggle is not null)
            Mute(muteToggle.IsOn);
        Screen.Display.IsFullScreen = fullscreenToggle?.IsOn ?? Screen.Display.IsFullScreen;
        Screen.QualityLevel = qualityDropdown?.Value ?? Screen.QualityLevel;
    }

    protected override void OnCreate() => ConnectControls();

    protected override void OnStart() => InitializePanel();

    /// <summary>
    /// Works on the listener and not on the manager's volumes, so the sliders' values outlast a
    /// mute.
    /// </summary>
    private static void Mute(bool muted) => AudioSource.ListenerVolume = muted ? 0 : 1;

    private void SetSliders(float master, float music, float effects)
    {
        masterVolumeSlider?.Value = master;
        musicVolumeSlider?.Value = music;
        sfxVolumeSlider?.Value = effects;
    }

    private void Animate(Wait animation)
    {
        // A show and a close must not run together, as both set the share.
        _animation?.Stop();
        _animation = Start(animation);
    }

    private IEnumerator<Wait> Close(float from)
    {
        // The time shrinks with the share, so closing keeps one speed: from 0.5 it takes 0.25
        // seconds, and halfway through the share is 0.25.
        yield return Tween.Over(AnimationSeconds * from, t => ShowShare(from * (1 - t)));
        if (canvasGroup is not null)
            Node.Active = false;
    }

    private void ShowShare(float share)
    {
        canvasGroup?.Alpha = share;
        panelTransform?.Scale = share;
    }
}
