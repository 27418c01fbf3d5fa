using Spindrift.Buffs;

namespace Spindrift.Content.Buffs;

/// <summary>The daily check-in: the calendar's panel, and above it the panel that shows what was claimed.</summary>
public static class Checkin
{
    /// <summary>Both panels, for a parent that spans the screen. The check-in starts when that parent is first shown.</summary>
    public static Node Build()
    {
        var info = Kit.Text("Info", "", TextStyle.OnCard(40) with { Wrap = true }).Sized(720, 116).At(0, -290);
        var claim = Kit.Button("CheckinButton", "", Tone.Green, 600, 140).At(0, -435);
        var close = Kit.CloseButton("CheckinCloseButton").OnCorner().At(-60, -30);
        var calendar = Calendar().At(0, 130);
        var board = Kit.Well("Board", 940, 700).At(0, 130);
        var card = Kit.Card("Card", "每日签到", 1040, 1160, board, calendar, info, claim, close);
        var sign = Kit.Group("Sign", Kit.Picture("Crest", "UI/Checkin/crest").At(0, 720), card).At(0, -110).With(new PopIn());
        var (loading, loadingText) = Loading();
        var face = Kit.Page("CheckinFace", Kit.Dimmer(), sign, loading.At(0, 20));

        var rewards = Kit.Row("Rewards", spacing: 10).At(0, 50);
        var collect = Kit.Button("RewardCloseButton", "收下", Tone.Gold, 420, 140).At(0, -330);
        var rewardPanel = RewardPanel(rewards, collect);

        var controller = new DailyCheckinController
        {
            card = sign,
            infoLabel = info,
            checkinButton = claim,
            closeButton = close,
            loadingPanel = loading,
            loadingText = loadingText,
            rewardPanel = rewardPanel,
            rewardContainer = rewards,
            rewardItemTemplate = Reward,
            rewardCloseButton = collect,
            calendarContainer = calendar,
            dayItemTemplate = Day,
        };
        return Kit.Page("DailyCheckin", Kit.Page("CheckinPanel", face).With(controller), rewardPanel);
    }

    // While the day is asked for, the dimmed wheel holds only this; on a retry it lies over the board.
    private static (Node Panel, Label Text) Loading()
    {
        var text = Kit.Text("LoadingText", "", TextStyle.OnArt(48), 260).At(50, 0);
        var gift = RewardIcon(130).At(-160, 8).Also(new Sway { Period = 0.9f, Degrees = 10, Growth = 0.05f });
        var glow = Kit.Group("Glow", Kit.Rays(180, Palette.Gold), Kit.Twinkles(190, 130, perSecond: 3)).At(-160, 8);
        return (Kit.Pill("LoadingPanel", 500, 140).With(glow, gift, text).Hidden(), text);
    }

    // The wrapped gift fills the board until the days arrive and take its place.
    private static Node Calendar() =>
        Kit.Group("Calendar", RewardIcon(380)).With(new GridLayout { Columns = 4, Pitch = new Vector2(226, 330) });

    private static Node Day()
    {
        // The controller writes the reward lines at size 12.
        const float Magnification = 2.6f;
        var lines = Kit.Text("Lines", "", TextStyle.OnCard(12) with { Wrap = true })
            .Sized(196 / Magnification, 84 / Magnification).Scaled(Magnification).At(0, -92);
        Image[] icons = [RewardIcon(116), RewardIcon(116)];
        var today = Kit.Group("Today", Kit.Rays(210, Palette.Gold), Kit.Twinkles(150, 70, perSecond: 2)).At(0, 14);
        var claimed = Kit.Picture("Claimed", "UI/Checkin/claimed").At(48, -8);
        return Kit.Picture("Day", "UI/Checkin/day_frame")
            .With(
                Kit.Picture("Sheet", "UI/Checkin/day_sheet"),
                Kit.Text("Title", "", TextStyle.OnArt(38), 180).At(0, 108),
                today,
                Kit.Row("Icons", spacing: -40, icons.Select(icon => icon.Node)).At(0, 10),
                lines,
                claimed)
            .Also(new CalendarDayMarks { icons = icons, claimedMark = claimed, todayMark = today });
    }

    private static Node RewardPanel(Node rewards, Button collect) => Kit.Page(
        "CheckinRewardPanel",
        Kit.Dimmer(),
        Kit.Card(
            "Card", "签到奖励", 900, 960,
            Kit.Rays(640, Palette.Gold).At(0, 120),
            Kit.Twinkles(700, 300).At(0, 180),
            rewards,
            collect).Also(new PopIn()),
        // An endless effect plays whenever it is shown; this one has nothing to throw but its first burst.
        Kit.Particles("Confetti", Kit.Confetti(48) with { Seconds = float.PositiveInfinity }).At(0, 300)).Hidden();

    private static Node Reward() => Kit.Group(
        "Reward",
        RewardIcon(250).At(0, 90).Also(new Sway { Period = 1.6f, Growth = 0.04f }),
        Kit.Text("Amount", "", TextStyle.OnCard(62)).Sized(260, 160).At(0, -130)).Sized(260, 440);

    private static Image RewardIcon(float width) => Kit.Picture("Icon", "Icons/default_reward_icon", width);
}
