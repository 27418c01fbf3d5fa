/*
 * Answers the two daily check-in endpoints: one describes the week, the other claims today's gift.
 * The rules decide the day and the streak, and both answers spell gifts through CheckinItems.
 */
using Spindrift.Server.Rules;

namespace Spindrift.Server.Api;

internal sealed partial class Endpoints
{
    private object CheckinInfo()
    {
        // CheckinDay stays the same before and after today's claim, so an open day must be taken
        // off. On day 3 that gives 2 days and the bitmask (1 << 2) - 1 = 3; once claimed, 3 days
        // and 7.
        var daysClaimed = rules.CheckedInToday ? rules.CheckinDay : rules.CheckinDay - 1;
        return new
        {
            currentDayIndex = rules.CheckinDay,
            consecutiveDays = rules.CheckinStreak,
            claimedBitmask = (1 << daysClaimed) - 1,
            canClaimToday = !rules.CheckedInToday,
            rewards = Enumerable.Range(1, Tuning.CheckinWeek.Count)
                .Select(day => new { day, claimed = day <= daysClaimed, items = CheckinItems(rules.CheckinGift(day)) }),
        };
    }

    private object CheckIn() => new { rewardsGranted = CheckinItems(rules.CheckIn()) };

    // Without a URL the client shows its own icon for the type.
    private static IEnumerable<object> CheckinItems(Gift gift) =>
        Contents(gift).Select(item => new { type = item.Type, value = item.Amount, iconUrl = "" });
}
