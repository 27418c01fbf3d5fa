/*
 * Drives the steal and attack confirmation popups by taps on the driver's clock and checks their
 * texts, sounds and outcomes. Each test opens its own GameDriver, shows a popup built by
 * RaidPopups, hands it a request and runs the clock in steps that must land between the popup's
 * stages. A steal takes its odds from the request, while an attack's depend on the target's level,
 * so the first is pinned to 0 or 1 and the second is sampled.
 */
using Spindrift.Content.Raid;
using Spindrift.Core;
using Spindrift.Raid;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Raid;

public class RaidPopupTests
{
    /// <summary>
    /// A chance of 1 or 0 takes the luck out, so each row can name its exact outcome.
    /// </summary>
    [Theory]
    [InlineData(1, "偷取成功! 获得 800 金币", "steal_success", "成功从 沙狐阿莎 偷取了 800 金币")]
    [InlineData(0, "偷取失败! 被发现了", "steal_fail", "偷取 沙狐阿莎 失败，被发现了!")]
    public void A_confirmed_steal_runs_once_reports_and_pays_nothing(float chance, string text, string sound, string notice)
    {
        using var game = GameDriver.AtTheWheel();
        int gold = PlayerState.Instance.Gold;
        var popup = game.Show<StealPopupController>(RaidPopups.Steal());
        game.Step();
        Assert.False(game.IsShown("StealPopup"));

        popup.ShowStealPopup(Steal(chance));
        game.Run(0.5f);
        // Only the first of these three taps may count: the attempt is already running when the
        // second confirm and the cancel arrive.
        game.Tap("StealPopup/ConfirmButton");
        game.Tap("StealPopup/ConfirmButton");
        game.Tap("StealPopup/CancelButton");
        game.Run(0.7f);
        game.Screenshot("raid-popup-steal");
        Assert.Equal("预期奖励: 800 金币", game.TextOf("StealPopup/Reward"));

        // 0.7 seconds after the confirm the line still shows the expected reward; by 1.7 seconds
        // the result has replaced it.
        game.Run(1);
        Assert.Equal(text, game.TextOf("StealPopup/Reward"));
        Assert.False(game.IsShown("RaidEffect"));
        Assert.Single(NotificationManager.Instance!.GetNotificationHistory(), entry => entry.message == notice);

        Assert.InRange(game.RunUntil(() => !game.IsShown("StealPopup")), 1.8f, 2.2f);
        Assert.Equal(["steal_start", sound, "button_close"], game.Sounds.Played.TakeLast(3));
        Assert.Equal(gold, PlayerState.Instance.Gold);
        Assert.Empty(game.Log.Complaints);
    }

    /// <summary>
    /// The expected odds fit 0.8 / (1 + level / 10): level 10 gives 0.8 / 2 = 0.4 and level 40
    /// gives 0.8 / 5 = 0.16.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8)]
    [InlineData(10, 0.4)]
    [InlineData(40, 0.16)]
    public void An_attack_succeeds_less_often_against_a_higher_level(int level, double chance)
    {
        const int Attacks = 2000;
        using var game = GameDriver.Empty();
        var popup = game.Show<AttackPopupController>(RaidPopups.Attack());
        // With no animation time the result can be read one step after the tap.
        popup.attackAnimationDuration = 0;

        int successes = Enumerable.Range(0, Attacks).Count(_ =>
        {
            popup.ShowAttackPopup(new() { targetLevel = level, potentialReward = 500 });
            game.Run(0.3f);
            game.Tap("ConfirmButton");
            game.Step();
            return game.TextOf("Reward") == "攻击成功! 获得 500 金币";
        });

        // At odds of 0.4 the share of 2000 attempts has a standard deviation of about 0.011, so
        // 0.04 leaves room for chance yet tells the three levels apart.
        Assert.Equal(chance, (double)successes / Attacks, tolerance: 0.04);
    }

    [Fact]
    public void Closing_during_an_attack_drops_its_result_and_the_next_showing_can_be_cancelled()
    {
        using var game = GameDriver.AtTheWheel();
        var popup = game.Show<AttackPopupController>(RaidPopups.Attack());
        var attack = new AttackPopupController.AttackData { targetName = "海象船长", attackPower = 120, potentialReward = 1500 };
        popup.ShowAttackPopup(attack);
        game.Run(0.5f);
        game.Tap("AttackPopup/ConfirmButton");
        game.Run(0.4f);
        game.Screenshot("raid-popup-attack");
        Assert.Superset(new HashSet<string> { "攻击确认", "目标: 海象船长", "攻击力: 120" }, game.Texts.ToHashSet());

        popup.ClosePopup();
        game.Run(3);
        popup.ShowAttackPopup(attack);
        game.Run(0.5f);
        game.Tap("AttackPopup/CancelButton");
        game.Run(0.3f);

        Assert.False(game.IsShown("AttackPopup"));
        // One closing sound belongs to ClosePopup and one to the cancel button; any sound of a
        // late result would stand between them.
        Assert.Equal(["attack_start", "button_close", "button_close"], game.Sounds.Played.TakeLast(3));
    }

    /// <summary>
    /// Both chances are exact in binary and fall on a half percent, which goes to the even
    /// neighbour: 62.5 becomes 62 and 37.5 becomes 38.
    /// </summary>
    [Theory]
    [InlineData(0.625f, "成功率: 62%")]
    [InlineData(0.375f, "成功率: 38%")]
    public void A_request_that_arrives_while_the_last_one_closes_stays_on_screen(float chance, string odds)
    {
        using var game = GameDriver.Empty();
        var popup = game.Show<StealPopupController>(RaidPopups.Steal());
        popup.ShowStealPopup(Steal(1));
        game.Run(0.5f);
        game.Tap("CancelButton");

        // No time passes after the cancel, so this request meets the closing popup; in the second
        // that follows, a close that went on would hide it.
        popup.ShowStealPopup(Steal(chance));
        game.Run(1);

        Assert.Equal(odds, game.TextOf("Odds"));
        Assert.True(game.CanTouch("ConfirmButton"));
    }

    private static StealPopupController.StealData Steal(float chance) =>
        new() { targetName = "沙狐阿莎", stealChance = chance, potentialReward = 800 };
}
