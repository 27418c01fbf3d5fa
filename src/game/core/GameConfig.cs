/*
 * Defines the string keys under which game events are triggered and listened for. EventManager
 * reads them through All and enters each one in its table for events without arguments, so a new
 * constant is registered without a second list to maintain. Registration only makes a name known:
 * the bus also accepts names that are not here.
 */
namespace Spindrift.Core;

public static class GameConfig
{
    /// <summary>The names that the event bus knows from the start.</summary>
    public static class EVENT
    {
        /// <summary>
        /// The bus matches the string values exactly, including case. Two constants with the same
        /// value would share one set of listeners.
        /// </summary>
        public const string LOGIN_SUCCESS = "login_success";
        public const string LOGIN_FAILURE = "login_failure";
        public const string AUTH_SUCCESS = "auth_success";
        public const string AUTH_FAILURE = "auth_failure";
        public const string PLAYER_STATUS_UPDATED = "player_status_updated";
        /// <summary>
        /// The coin sound in GameManager hangs on PlayerState.OnGoldChanged, not on this name.
        /// </summary>
        public const string COINS_CHANGED = "coins_changed";
        public const string ENERGY_CHANGED = "energy_changed";
        public const string SPINS_CHANGED = "spins_changed";
        public const string DIAMONDS_CHANGED = "diamonds_changed";
        public const string SHIELDS_CHANGED = "shields_changed";
        public const string ATTACK_CHANGED = "attack_changed";
        public const string CENTER_ENERGY_CHANGED = "center_energy_changed";
        public const string CENTER_ENERGY_THRESHOLD_REACHED = "center_energy_threshold_reached";
        public const string BUFFS_CHANGED = "buffs_changed";
        public const string EXPERIENCE_CHANGED = "experience_changed";
        public const string NICKNAME_CHANGED = "nickname_changed";
        public const string AVATAR_URL_CHANGED = "avatar_url_changed";
        /// <summary>
        /// BootManager registers an empty listener for this name, because the wheel page holds the
        /// event back until there is one.
        /// </summary>
        public const string GAME_INIT_COMPLETE = "game_init_complete";
        /// <summary>
        /// GameManager.ChangeGameState raises its own OnGameStateChanged and does not trigger this
        /// name.
        /// </summary>
        public const string GAME_STATE_CHANGED = "game_state_changed";
        public const string SHOW_DAILY_CHECKIN = "show_daily_checkin";
        public const string DAILY_CHECKIN_COMPLETE = "daily_checkin_complete";
        public const string BUILDING_UPGRADED = "building_upgraded";
        public const string VILLAGE_UPGRADE = "village_upgrade";
        public const string ISLAND_CHANGED = "island_changed";
        /// <summary>
        /// Triggered by GameManager.StartAttackSequence once the state is Attack;
        /// STEAL_SEQUENCE_START, SHOW_ISLAND_UI and SHOW_SPIN_WHEEL_UI follow the same pattern with
        /// their own states.
        /// </summary>
        public const string ATTACK_SEQUENCE_START = "attack_sequence_start";
        public const string ATTACK_SEQUENCE_END = "attack_sequence_end";
        public const string RAID_START = "raid_start";
        public const string RAID_COMPLETE = "raid_complete";
        public const string STEAL_SEQUENCE_START = "steal_sequence_start";
        public const string STEAL_SEQUENCE_END = "steal_sequence_end";
        public const string SLOT_SPIN_START = "slot_spin_start";
        public const string SLOT_SPIN_COMPLETE = "slot_spin_complete";
        public const string TURNTABLE_CONFIG_SIGNATURE_CHANGED = "turntable_config_signature_changed";
        public const string TURNTABLE_CONFIG_LOADING_STARTED = "turntable_config_loading_started";
        public const string TURNTABLE_CONFIG_LOADED = "turntable_config_loaded";
        public const string TURNTABLE_CONFIG_FAILED = "turntable_config_failed";
        public const string SHOW_ISLAND_UI = "show_island_ui";
        public const string SHOW_SPIN_WHEEL_UI = "show_spin_wheel_ui";
        public const string SHOW_SHOP_UI = "show_shop_ui";
        public const string SHOW_LEADERBOARD_UI = "show_leaderboard_ui";
        public const string SCENE_TRANSITION_START = "scene_transition_start";
        public const string SCENE_TRANSITION_END = "scene_transition_end";
        public const string NETWORK_ERROR = "network_error";
        public const string SHOW_TOAST_MESSAGE = "show_toast_message";
        public const string PLAY_SOUND_EFFECT = "play_sound_effect";
        public const string STOP_SOUND_EFFECT = "stop_sound_effect";
        public const string MUSIC_VOLUME_CHANGED = "music_volume_changed";
        public const string SFX_VOLUME_CHANGED = "sfx_volume_changed";

        /// <summary>
        /// Reflection over the public fields of this class, repeated on each enumeration. Every
        /// public field must therefore be a const string: GetRawConstantValue throws on a static
        /// readonly field, and a constant of another type fails the cast.
        /// </summary>
        public static IEnumerable<string> All => typeof(EVENT).GetFields().Select(name => (string)name.GetRawConstantValue()!);
    }
}
