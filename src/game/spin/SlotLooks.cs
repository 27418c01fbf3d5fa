/*
 * Maps reward types and buff keys to resource paths, whatever their letter case. A "buff" reward
 * takes its icon from the buff table, so its path is null when the key is missing or unknown;
 * other types get a path.
 */
namespace Spindrift.Spin;

/// <summary>The icons and names that stand for the server's reward types and buff keys on the wheel.</summary>
internal static class SlotLooks
{
    /// <summary>
    /// "PIG" gives the steal icon and the name "Steal". An unlisted type such as "Gem" gets the
    /// default icon and keeps its own spelling as its name.
    /// </summary>
    public static (string? IconPath, string Name) OfReward(string type, string? iconKey) => type.ToLowerInvariant() switch
    {
        "gold" or "coins" => ("Icons/Spin/gold_icon", "Coins"),
        "energy" => ("Icons/Spin/energy_icon", "Energy"),
        "shield" => ("Icons/Spin/shield_icon", "Shield"),
        "attack" => ("Icons/Spin/attack_icon", "Attack"),
        "steal" or "pig" => ("Icons/Spin/steal_icon", "Steal"),
        "raid" => ("Icons/Spin/raid_icon", "Raid"),
        "chest" => ("Icons/Spin/chest_icon", "Chest"),
        "diamonds" => ("Icons/Spin/diamond_icon", "Diamonds"),
        "buff" => (BuffIconPath(iconKey), "Buff"),
        _ => ("Icons/Spin/default_icon", type),
    };

    public static string? BuffIconPath(string? key) => key?.ToUpperInvariant() switch
    {
        "GOLD_DOUBLE" => "UI/Spin/buff_gold_double",
        "ENERGY_DOUBLE" => "UI/Spin/buff_energy_double",
        "SHIELD_DOUBLE" => "UI/Spin/buff_shield_double",
        "ATTACK_DOUBLE" => "UI/Spin/buff_attack_double",
        "STEAL_DOUBLE" => "UI/Spin/buff_steal_double",
        "MULTIPLIER_X2" => "UI/Spin/icon_buff_multiplier_x2",
        "MULTIPLIER_X3" => "UI/Spin/icon_buff_multiplier_x3",
        null or "" => null,
        _ => Unknown(key),
    };

    /// <summary>
    /// Lets the switch log and still yield null: an unlisted key leaves a warning, while a null or
    /// empty key gives null silently.
    /// </summary>
    private static string? Unknown(string key)
    {
        Log.Warning("[SpinWheelSlotItem] 未知的buffIconKey: " + key);
        return null;
    }
}
