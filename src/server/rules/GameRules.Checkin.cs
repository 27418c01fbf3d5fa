namespace Spindrift.Server.Rules;

public sealed partial class GameRules
{
    // A last check-in in the future counts as today's: setting the clock back wins no second gift.
    public bool CheckedInToday => saved.LastCheckin >= Today;

    /// <summary>Days checked in without a gap, up to today or yesterday.</summary>
    public int CheckinStreak => saved.LastCheckin >= Today.AddDays(-1) ? saved.CheckinStreak : 0;

    /// <summary>Today's place in the week, from 1. The week starts again after its last day and after a gap.</summary>
    public int CheckinDay => (CheckedInToday ? CheckinStreak - 1 : CheckinStreak) % Tuning.CheckinWeek.Count + 1;

    private DateOnly Today => DateOnly.FromDateTime(now.DateTime);

    public Gift CheckinGift(int day) => OnThisIsland(Tuning.CheckinWeek[day - 1]);

    public Gift CheckIn()
    {
        if (CheckedInToday)
            throw RefusalException.NotNow("Today's gift has been claimed already.");

        saved.CheckinStreak = CheckinStreak + 1;
        saved.LastCheckin = Today;
        return Give(CheckinGift(CheckinDay));
    }
}
