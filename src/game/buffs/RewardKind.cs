/*
 * Turns the type string of a daily reward into a display name and the local icon path that
 * RewardIcon loads when the reward has no address.
 */
using Spindrift.Net;

namespace Spindrift.Buffs;

/// <summary>How the check-in names and pictures a type of reward.</summary>
internal readonly record struct RewardKind(string? Name, string IconPath = "Icons/default_reward_icon")
{
    /// <summary>
    /// Case does not matter: "GOLD" gives Coins. An unlisted type serves as its own name, a null
    /// type gives a null name, and both take the default icon.
    /// </summary>
    public static RewardKind Of(DailyRewardItem reward) => reward.type?.ToLowerInvariant() switch
    {
        "gold" or "coins" => new("Coins", "Icons/gold_icon"),
        "diamonds" => new("Diamonds", "Icons/diamond_icon"),
        "energy" => new("Energy", "Icons/energy_icon"),
        "exp" or "experience" => new("Experience", "Icons/exp_icon"),
        "shield" => new("Shield"),
        _ => new(reward.type),
    };
}
