/*
 * The tests launch the game, let the check-in panel come up by itself and play through fetching
 * the day, claiming it and seeing the rewards. Start applies the arrangement at launch, since the
 * fetch is sent during the first seconds, and then runs four seconds. The server's saved data or a
 * canned network answer decides what the calendar says. Counting requests shows that nothing is
 * claimed twice or without cause.
 */
using Spindrift.Buffs;
using Spindrift.Core;
using Spindrift.Server.Rules;

namespace Spindrift.Tests.Game.Buffs;

public class CheckinTests
{
    private const string Info = "/daily/info";
    private const string Claim = "/daily/claim";
    private const string Button = "CheckinButton";

    [Fact]
    public void A_first_start_offers_the_gift_pays_it_once_and_leaves_the_rewards_up()
    {
        using var game = Start();
        int announced = 0;
        // Adds up the value of each announcement, so a gift paid out twice would give 2,000
        // instead of 1,000.
        DailyCheckinController.OnRewardDisplay += granted => announced += granted.Sum(item => item.value);
        game.Screenshot("checkin-first-day");
        Assert.Equal("Check-in streak: 0 days. Today's reward available!", game.TextOf("Info"));

        var button = GameDriver.MiddleOf(game.Find(Button));
        game.TapAt(button);
        // The second tap comes before any game time has passed, so it falls while the first claim
        // is under way; only one request may go out.
        game.TapAt(button);
        game.Run(0.5f);
        game.Screenshot("checkin-reward");
        Assert.Equal("Already Checked In", game.TextOf(Button));
        Assert.Equal((1_000, Tuning.StartingGold + 1_000), (announced, PlayerState.Instance.Gold));

        game.Run(3);
        // The check-in itself is gone by now, while the reward panel stays until the player closes
        // it.
        Assert.Null(Scene.Find<DailyCheckinController>(includeHidden: true));
        Assert.Equal("Coins\n×1000", game.TextOf("Reward"));
        game.Tap("RewardCloseButton");
        Assert.False(game.IsShown("CheckinRewardPanel"));
        Assert.Single(game.Network.RequestsTo(Claim));
        Assert.Empty(game.Log.Complaints);
    }

    [Fact]
    public void While_the_day_is_asked_for_the_panel_covers_the_wheel_and_a_day_already_claimed_shows_no_calendar()
    {
        using var game = Start(game =>
        {
            Streak(game, days: 1, daysAgo: 0);
            // Five seconds outlast the four that Start runs, so the panel is still loading when
            // the checks begin.
            game.Network.Slow(Info, seconds: 5);
        });
        game.Screenshot("checkin-loading");
        Assert.Equal("加载中...", game.TextOf("LoadingPanel"));
        Assert.False(game.CanTouch("SpinButton"));

        // The calendar's absence is asserted each time the condition is tested, so even a brief
        // appearance during the wait would fail.
        game.RunUntil(() =>
        {
            Assert.False(game.IsShown("Sign"));
            return Scene.Find<DailyCheckinController>(includeHidden: true) is null;
        });
        Assert.True(game.CanTouch("SpinButton"));
        Assert.Single(game.Network.RequestsTo(Info));
    }

    [Fact]
    public void The_calendar_tells_claimed_days_today_and_days_to_come_apart()
    {
        // Four days claimed, the last of them yesterday, make today the fifth: four green, one
        // yellow and two grey.
        using var game = Start(game => Streak(game, days: 4, daysAgo: 1));
        game.Screenshot("checkin-fifth-day");

        var days = game.Find("Calendar").Children;
        Assert.Equal(
            [Color.Green, Color.Green, Color.Green, Color.Green, Color.Yellow, Color.Gray, Color.Gray],
            days.Select(day => day.Get<Image>()!.Color));
        Assert.Equal(["第7天", "Coins x8000\nEnergy x50"], days[6].FindAll<Label>().Select(label => label.Text));
    }

    [Theory]
    [InlineData(true, "Network error: ", "Check-in failed: ")]
    [InlineData(false, "Failed to get check-in information", "Check-in failed, please try again")]
    public void A_failed_fetch_and_a_failed_claim_can_each_be_tried_again(bool cutOff, string fetchText, string claimText)
    {
        using var game = Start(game => Spoil(game, Info));
        game.Screenshot(cutOff ? "checkin-network-error" : "checkin-refused");
        Assert.StartsWith(fetchText, game.TextOf("Info"));
        Retry("Retry");
        // Trying the fetch again must not claim the day by the way.
        Assert.Empty(game.Network.RequestsTo(Claim));

        // The claim is spoilt only now, because the retry before it has healed the network.
        Spoil(game, Claim);
        game.Tap(Button);
        game.Run(0.5f);
        Assert.StartsWith(claimText, game.TextOf("Info"));
        Retry("Retry Check-in");
        Assert.True(game.IsShown("CheckinRewardPanel"));

        // Covers both ways to fail: no connection at all, or an answer that arrives but carries an
        // error code.
        void Spoil(GameDriver game, string request)
        {
            if (cutOff)
                game.Network.CutOff(request);
            else
                game.Network.Answer(request, """{"code":500}""");
        }

        void Retry(string caption)
        {
            Assert.Equal(caption, game.TextOf(Button));
            game.Network.Heal();
            game.Tap(Button);
            game.Run(0.5f);
        }
    }

    [Fact]
    public void A_server_that_keeps_failing_cannot_lock_the_player_out()
    {
        // The network is not healed in this test, so the way out has to work without any
        // successful answer.
        using var game = Start(game => game.Network.CutOff(Info));
        game.Tap("CheckinCloseButton");
        Assert.False(game.IsShown("CheckinFace"));
    }

    [Fact]
    public void A_day_that_cannot_be_claimed_is_shown_as_such_whatever_gaps_the_calendar_has()
    {
        // The answer leaves out canClaimToday and has a null day, a day without items, a null item
        // and an empty one. The button must then refuse, and the tap on it must send nothing.
        using var game = Start(game => game.Network.Answer(Info, """
            {"code":200,"body":{"currentDayIndex":2,"consecutiveDays":3,"rewards":[null,{"day":2},{"day":3,"items":[null,{}]}]}}
            """));

        game.Tap(Button);

        Assert.Equal(("Check-in streak: 3 days", "Cannot Check In"), (game.TextOf("Info"), game.TextOf(Button)));
        Assert.Empty(game.Network.RequestsTo(Claim));
    }

    [Fact]
    public void An_icon_with_an_address_is_downloaded_for_the_calendar_and_the_rewards_and_never_replaced_by_a_local_one()
    {
        const string Fox = FakeNetwork.BaseUrl + "/portraits/fox.webp";
        using var game = Start(game => game.Network.Answer(Info, $$$"""
            {"code":200,"body":{"currentDayIndex":1,"consecutiveDays":0,"canClaimToday":true,"rewards":[
              {"day":1,"items":[{"type":"gems","value":2,"iconUrl":"{{{Fox}}}"}]}]}}
            """));
        // The picture takes three seconds, and the run after the tap lasts five, so it has arrived
        // when the icons are compared.
        game.Network.Slow("/fox.webp", seconds: 3);
        // One reward has no address, one a web address and one a file address. They lead to the
        // local gold icon, the downloaded picture and the default icon, in that order.
        game.Network.Answer(Claim, $$$"""
            {"code":200,"body":{"rewardsGranted":[
              {"type":"GOLD","value":1},
              {"type":"gems","value":2,"iconUrl":"{{{Fox}}}"},
              {"type":"energy","value":3,"iconUrl":"file:///etc/passwd"}]}}
            """);

        game.Tap(Button);
        game.Run(5);
        game.Screenshot("checkin-reward-icons");

        var entries = game.Find("Rewards").Children;
        Assert.Equal(["Coins\n×1", "gems\n×2", "Energy\n×3"], entries.Select(entry => entry.Find<Label>()!.Text));
        var icons = entries.Select(entry => entry.Find<Image>()!.Sprite).ToList();
        Assert.Same(Resources.LoadSprite("Icons/gold_icon"), icons[0]);
        Assert.Same(Resources.LoadSprite("Icons/default_reward_icon"), icons[2]);
        var dayIcon = game.Find("Calendar").Children[0].Get<CalendarDayMarks>()!.icons[0].Sprite;
        // Both must be downloaded sprites of the same size; being the same object is not required.
        Assert.Equal(Assert.IsType<PixelSprite>(icons[1]).Size, Assert.IsType<PixelSprite>(dayIcon).Size);
        // The file address must not even be requested.
        Assert.Empty(game.Network.RequestsTo("file:"));
    }

    private static GameDriver Start(Action<GameDriver>? arrange = null)
    {
        var game = GameDriver.Launch(arrange);
        game.Run(4);
        return game;
    }

    /// <summary>
    /// With daysAgo 0 today counts as claimed; with 1 the streak is unbroken and today is still
    /// open.
    /// </summary>
    private static void Streak(GameDriver game, int days, int daysAgo) => game.Server.Edit(
        saved => (saved.CheckinStreak, saved.LastCheckin) = (days, DateOnly.FromDateTime(Clock.Now.Date).AddDays(-daysAgo)));
}
