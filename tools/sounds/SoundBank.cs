/*
 * Ties each sound name to the recipe that synthesises it, a level and a loop flag. The recipes are
 * held as method references, so building the table renders nothing. Program walks the table and
 * calls Render on each clip, which runs the recipe, softens the end unless the clip loops, and
 * sets the level. The name also becomes the file name, so of two entries with the same name only
 * the later would remain on disk.
 */
using Spindrift.Sounds.Effects;
using Spindrift.Sounds.Music;

namespace Spindrift.Sounds;

/// <summary>Every sound name the game asks for. All are in C major or its relative minor, so any two may overlap.</summary>
public static class SoundBank
{
    /// <summary>
    /// Levels in decibels, where nearer zero is louder. Neighbours stand 2 dB apart, about 1.26
    /// times in amplitude, so Bold has about twice the amplitude of Backdrop, the level of the
    /// looping clips.
    /// </summary>
    private const double Backdrop = -19;
    private const double Light = -17;
    private const double Plain = -15;
    private const double Bold = -13;

    /// <summary>
    /// The loop flag only keeps the soft end away. The recipe itself must make the end run into the
    /// start, as the songs do with Loop and the ratchet with WrappedTo.
    /// </summary>
    public static IReadOnlyList<Clip> Clips { get; } =
    [
        new("background_music_main", MainTheme.Render, Backdrop, Loops: true),
        new("background_music_attack", AttackTheme.Render, Backdrop, Loops: true),
        new("background_music_island", IslandTheme.Render, Backdrop, Loops: true),

        new("button_click", InterfaceEffects.Tap, Light),
        new("button_click_01", InterfaceEffects.Press, Light),
        new("button_close", InterfaceEffects.Dismiss, Light),
        new("panel_open", InterfaceEffects.PanelOpens, Light),
        new("panel_close", InterfaceEffects.PanelCloses, Light),
        new("ui_panel_open", InterfaceEffects.PageArrives, Light),
        new("cloud_transition", InterfaceEffects.CloudsPass, Light),
        new("reward_notification", InterfaceEffects.Notice, Plain),

        new("spinner_sound_01", WheelEffects.Ratchet, Backdrop, Loops: true),
        new("spinner_sound_02", WheelEffects.Whirl, Light),
        new("spinner_sound_03", WheelEffects.ResultChime, Light),
        new("spin_wheel_stop", WheelEffects.Latch, Plain),

        new("coin_collect_small", RewardEffects.FewCoins, Light),
        new("coin_collect_medium", RewardEffects.HandfulOfCoins, Plain),
        new("coin_collect_large", RewardEffects.BagOfCoins, Plain),
        new("coin_collect_jackpot", RewardEffects.Jackpot, Bold),
        new("star_shine_02", RewardEffects.StarShine, Light),
        new("achievement_unlock", RewardEffects.Fanfare, Bold),
        new("construction_sound", RewardEffects.Hammering, Plain),
        // An upgrade plays this twice at once, which doubles it.
        new("building_upgrade", RewardEffects.Upgrade, Light),

        new("treasure_chest_click", ChestEffects.Rattle, Plain),
        new("treasure_chest_open", ChestEffects.Treasure, Bold),
        new("openBox", ChestEffects.ShakeAndBurst, Plain),
        new("questionPopup", ChestEffects.Question, Plain),
        new("questionPowerUp", ChestEffects.PowerUp, Plain),

        new("attack_hammer", RaidEffects.HammerBlow, Bold),
        new("attack_start", RaidEffects.CannonShot, Bold),
        new("attack_success", RaidEffects.DirectHit, Bold),
        new("attack_fail", RaidEffects.Deflected, Plain),
        new("shield_break", RaidEffects.Shatter, Plain),
        new("steal_start", RaidEffects.Tiptoe, Plain),
        new("steal_success", RaidEffects.Snatch, Bold),
        new("steal_fail", RaidEffects.Caught, Plain),
    ];
}
