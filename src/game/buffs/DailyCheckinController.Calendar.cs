using Spindrift.Net;

namespace Spindrift.Buffs;

public sealed partial class DailyCheckinController
{
    private const float RewardLinesFontSize = 12;

    public Node? calendarContainer;

    /// <summary>One day. Its own image takes the day's colour, its first label the day and its second the rewards.</summary>
    public Template? dayItemTemplate;

    private void BuildCalendar(CheckinInfoData info)
    {
        if (calendarContainer is null || dayItemTemplate is null || info.rewards is null)
            return;
        calendarContainer.DestroyChildren();
        foreach (var day in info.rewards.Present())
            FillDay(calendarContainer.Add(dayItemTemplate()), day, isToday: day.day == info.currentDayIndex);
    }

    private static void FillDay(Node item, DailyReward day, bool isToday)
    {
        var rewards = day.items.Present();
        var labels = item.FindAll<Label>().ToList();
        labels.FirstOrDefault()?.Text = $"第{day.day}天";
        if (rewards.Count > 0 && labels is [_, var lines, ..])
        {
            lines.Text = string.Join('\n', rewards.Select(reward => $"{RewardKind.Of(reward).Name} x{reward.value}"));
            lines.FontSize = RewardLinesFontSize;
        }
        item.Get<Image>()?.Color = day.claimed ? Color.Green : isToday ? Color.Yellow : Color.Gray;
        item.Get<CalendarDayMarks>()?.Show(rewards, day.claimed, isToday);
    }
}
