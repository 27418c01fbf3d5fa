/*
 * Builds two settings pop-ups as node trees: a small one with two sound switches, and a full one
 * with sliders, switches and drop-downs. Both methods make the controls first, lay them on a card
 * over a dimmer, and hand the same objects to a controller, so that the controller works on what
 * the page shows. Both pages come back hidden, so a caller has to switch them on.
 */
using Spindrift.Ui;

namespace Spindrift.Content.Ui;

public static class SettingsPanels
{
    /// <summary>The two sound switches, over the whole page and switched off.</summary>
    public static Node Sound()
    {
        var music = Kit.Toggle("MusicToggle");
        var voice = Kit.Toggle("VoiceToggle");
        var close = Kit.CloseButton().OnCorner();
        var card = Kit.Card(
            "Card", "设置", 820, 560,
            Kit.FormRow("音乐", music, 660, 150).At(0, 70),
            Kit.FormRow("音效", voice, 660, 150).At(0, -105),
            close);

        // The page is kept in a variable because its own controller refers to it, so the
        // controller can only be attached in a second step.
        var panel = Kit.Page("SettingPanel", Kit.Dimmer(), card.Also(new PopIn())).Hidden();
        return panel.With(
            new SettingPanelController { musicToggle = music, voiceToggle = voice, closeButton = close, settingPanel = panel });
    }

    /// <summary>Every setting there is, over the whole page and switched off.</summary>
    public static Node Full()
    {
        // Row i sits at 570 - i * 138, so the eight rows run from 570 down to -396. A pitch below
        // the 124 passed to each row would make them overlap.
        const float RowPitch = 138, TopRow = 570;
        var settings = new SettingsPanelController
        {
            masterVolumeSlider = Kit.Slider("MasterVolume", 400),
            musicVolumeSlider = Kit.Slider("MusicVolume", 400),
            sfxVolumeSlider = Kit.Slider("SfxVolume", 400),
            muteToggle = Kit.Toggle("Mute"),
            notificationsToggle = Kit.Toggle("Notifications"),
            fullscreenToggle = Kit.Toggle("Fullscreen"),
            qualityDropdown = Kit.Dropdown("Quality", 340, "低", "中", "高"),
            languageDropdown = Kit.Dropdown("Language", 340, "简体中文", "English"),
            resetButton = Kit.Button("ResetButton", "恢复默认", Tone.Blue).At(-205, -580),
            saveButton = Kit.Button("SaveButton", "保存", Tone.Green).At(205, -580),
            closeButton = Kit.CloseButton().OnCorner(),
            canvasGroup = new AlphaGroup(),
        };
        (string Caption, Node Control)[] rows =
        [
            ("主音量", settings.masterVolumeSlider),
            ("音乐", settings.musicVolumeSlider),
            ("音效", settings.sfxVolumeSlider),
            ("静音", settings.muteToggle),
            ("通知", settings.notificationsToggle),
            ("全屏", settings.fullscreenToggle),
            ("画质", settings.qualityDropdown),
            ("语言", settings.languageDropdown),
        ];
        var card = Kit.Card("Card", "设置", 940, 1460, settings.resetButton, settings.saveButton, settings.closeButton)
            .With(rows.Select((row, i) => Kit.FormRow(row.Caption, row.Control, 790, 124).At(0, TopRow - i * RowPitch).Node));
        // Set only now, because the card is built from buttons that the controller already holds,
        // so neither can be finished in one go.
        settings.panelTransform = card;

        return Kit.Page("SettingsPopup", Kit.Dimmer(), card).Hidden().With(settings.canvasGroup).With(settings);
    }
}
