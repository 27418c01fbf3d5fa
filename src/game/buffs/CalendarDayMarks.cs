using Spindrift.Net;

namespace Spindrift.Buffs;

/// <summary>The pictures on a day of the check-in calendar, so that its state does not hang on its colour alone.</summary>
public sealed class CalendarDayMarks : Component
{
    /// <summary>One for each of the day's first rewards.</summary>
    public required Image[] icons;

    public required Node claimedMark;
    public required Node todayMark;

    public void Show(IReadOnlyList<DailyRewardItem> rewards, bool isClaimed, bool isToday)
    {
        foreach (var (index, icon) in icons.Index())
        {
            icon.Node.Active = index < rewards.Count;
            if (icon.Node.Active)
                RewardIcon.ShowAsync(icon, rewards[index]).Forget();
        }
        claimedMark.Active = isClaimed;
        todayMark.Active = isToday && !isClaimed;
    }
}
