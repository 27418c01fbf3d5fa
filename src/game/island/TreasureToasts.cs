/*
 * Turns a list of rewards into loot toasts through a routine that the caller has to start, each
 * with a compact amount and a display name.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Island;

/// <summary>Announces what was in an island's chest, one toast a second.</summary>
public static class TreasureToasts
{
    private const float GapSeconds = 1;

    public static IEnumerator<Wait> ShowRewardsSequentially(IEnumerable<IslandReward?> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward is not null)
                NotificationSystem.Instance.ShowNotification(NotificationData.Loot(ProcessSingleReward(reward)));
            // A null entry shows nothing but still takes its second. Three rewards appear at about
            // 0, 1 and 2 seconds, and the routine ends at 3.
            yield return Wait.Seconds(GapSeconds);
        }
    }

    private static string ProcessSingleReward(IslandReward reward) =>
        $"{NumberFormat.Compact(reward.amount)} {GetRewardTypeDisplayName(reward.type)}";

    /// <summary>
    /// Case is ignored for known types, so "GOLD" gives "Gold"; an unknown type is shown in its own
    /// spelling.
    /// </summary>
    private static string GetRewardTypeDisplayName(string? type) => type?.ToLowerInvariant() switch
    {
        null => "Unknown",
        "gold" => "Gold",
        "coins" => "Coins",
        "diamonds" => "Diamonds",
        "gems" => "Gems",
        "energy" => "Energy",
        "shield" => "Shields",
        "experience" => "Experience",
        _ => type,
    };
}
