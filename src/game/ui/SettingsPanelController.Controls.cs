/*
 * Links the controls of the settings pop-up to their effects. ConnectControls attaches a handler
 * to each control that is present, and those for values pass through WhenInitialized, so they act
 * only on the user's changes. Volumes and notifications go to their managers; mute, full screen,
 * quality and language set a preference, which the save button writes out. The three buttons are
 * not held back.
 */
namespace Spindrift.Ui;

// What each control does.
public sealed partial class SettingsPanelController
{
    private static void OnMasterVolumeChanged(float value) => AudioManager.Instance?.MasterVolume = value;

    private static void OnMusicVolumeChanged(float value) => AudioManager.Instance?.MusicVolume = value;

    private static void OnSfxVolumeChanged(float value) => AudioManager.Instance?.SfxVolume = value;

    private static void OnMuteToggleChanged(bool muted)
    {
        Mute(muted);
        Preferences.SetSwitch("IsMuted", muted);
    }

    private static void OnNotificationsToggleChanged(bool isOn) => NotificationManager.Instance?.SetNotificationsEnabled(isOn);

    private static void OnFullscreenToggleChanged(bool isOn)
    {
        Screen.Display.IsFullScreen = isOn;
        Preferences.SetSwitch("Fullscreen", isOn);
    }

    /// <summary>
    /// The index is used as the quality level itself, so the entries must stand in the order of the
    /// levels.
    /// </summary>
    private static void OnQualityDropdownChanged(int index)
    {
        Screen.QualityLevel = index;
        Preferences.SetInt("QualityLevel", index);
    }

    /// <summary>
    /// Only stores the index, which LoadCurrentSettings reads back into the control.
    /// </summary>
    private static void OnLanguageDropdownChanged(int index) => Preferences.SetInt(LanguageKey, index);

    private static void OnSaveButtonClicked()
    {
        SaveAllSettings();
        NotificationManager.Instance?.ShowSuccess("设置已保存", "所有设置已成功保存");
        AudioManager.Instance?.PlaySfx("button_click");
    }

    private void OnResetButtonClicked()
    {
        ResetToDefaultSettings();
        AudioManager.Instance?.PlaySfx("button_click");
    }

    /// <summary>
    /// Meant to run once, from OnCreate; a second run would attach each handler again, and one
    /// change would then act twice.
    /// </summary>
    private void ConnectControls()
    {
        masterVolumeSlider?.Changed += WhenInitialized<float>(OnMasterVolumeChanged);
        musicVolumeSlider?.Changed += WhenInitialized<float>(OnMusicVolumeChanged);
        sfxVolumeSlider?.Changed += WhenInitialized<float>(OnSfxVolumeChanged);
        muteToggle?.Changed += WhenInitialized<bool>(OnMuteToggleChanged);
        notificationsToggle?.Changed += WhenInitialized<bool>(OnNotificationsToggleChanged);
        fullscreenToggle?.Changed += WhenInitialized<bool>(OnFullscreenToggleChanged);
        qualityDropdown?.Changed += WhenInitialized<int>(OnQualityDropdownChanged);
        languageDropdown?.Changed += WhenInitialized<int>(OnLanguageDropdownChanged);
        closeButton?.Clicked += ClosePanel;
        resetButton?.Clicked += OnResetButtonClicked;
        saveButton?.Clicked += OnSaveButtonClicked;
    }

    /// <summary>
    /// The flag is read at each change and not when the handler is attached. So handlers can be
    /// attached while it is still false, and loading values does not send them back as changes.
    /// </summary>
    private Action<T> WhenInitialized<T>(Action<T> handler) => value =>
    {
        if (isInitialized)
            handler(value);
    };
}
