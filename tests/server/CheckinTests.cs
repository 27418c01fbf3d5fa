/*
 * Claims the daily reward through the server's JSON routes on nine days running, then leaves out a
 * day. Each turn of the loop compares the info before and after the claim, and moves the virtual
 * clock on by a day.
 */
namespace Spindrift.Tests.Server;

public class CheckinTests
{
    private const string Info = "/api/v1/signin/daily/info";
    private const string Claim = "/api/v1/signin/daily/claim";

    [Fact]
    public void The_streak_runs_on_past_a_week_and_a_missed_day_ends_it()
    {
        var rig = new ServerRig();
        for (var streak = 0; streak < 9; streak++)
        {
            // The rewards start over after seven days while the streak goes on: at streak 7 this
            // is 0, so the day index is 1 again and no reward shows as claimed.
            var today = streak % 7;
            var before = rig.Get(Info);
            Assert.True(before.Flag("canClaimToday"));
            Assert.Equal((today + 1, streak), (before.Int("currentDayIndex"), before.Int("consecutiveDays")));
            Assert.Equal(today, before.Items("rewards").Count(day => day.Flag("claimed")));

            Assert.Equal(before.At($"rewards.{today}.items").ToString(), rig.Post(Claim).At("rewardsGranted").ToString());

            var after = rig.Get(Info);
            Assert.Equal(today + 1, after.Int("currentDayIndex"));
            Assert.True(after.Flag($"rewards.{today}.claimed") && !after.Flag("canClaimToday"));
            rig.AssertRefused(409, Claim, "");
            rig.Clock.Advance(TimeSpan.FromDays(1));
        }

        // The 2,500 gold of a new game plus 16,000 from the nine claims.
        Assert.Equal((2_500 + 16_000, 80 + 120), (rig.Status.Int("gold"), rig.Status.Int("energy")));
        // The loop has already moved to the day after the last claim, so this second day is what
        // breaks the streak.
        rig.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((1, 0), (rig.Get(Info).Int("currentDayIndex"), rig.Get(Info).Int("consecutiveDays")));
    }
}
