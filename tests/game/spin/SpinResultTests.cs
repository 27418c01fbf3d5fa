/*
 * Checks what follows once the wheel has stopped: the reward panel, its toast and sound, and the
 * way to an attack or a steal. Tests queue a prize on the fake server or rewrite its spin reply,
 * spin through the helpers of Spinning, and read the texts, sounds and pages that result. Win
 * returns as soon as the spin button stops saying "Spinning", so the short runs after it give the
 * panel and toast time to appear.
 */
using System.Text.Json.Nodes;
using Spindrift.Server.Rules;
using Spindrift.Spin;
using Spindrift.Ui;
using static Spindrift.Tests.Game.Spin.Spinning;

namespace Spindrift.Tests.Game.Spin;

public class SpinResultTests
{
    /// <summary>
    /// The mixed case of the types shows that they are matched without regard to case. A null type
    /// still gets a panel, but neither a toast nor a sound of its own.
    /// </summary>
    [Theory]
    [InlineData("GOLD", "金币奖励", "获得 1200 金币", "+1200 Coins", "coin_collect_jackpot")]
    [InlineData("energy", "体力奖励", "获得 1200 体力", "+1200 Energy", "star_shine_02")]
    [InlineData("Shield", "护盾奖励", "获得 1200 护盾", "+1200 Shield", "construction_sound")]
    [InlineData("attack", "攻击机会", "可以攻击其他玩家的岛屿", "No attack targets available at the moment", "attack_hammer")]
    [InlineData("steal", "偷取机会", "可以偷取其他玩家的金币", "No steal targets available at the moment", "steal_success")]
    [InlineData("buff", "强化效果", "获得强化效果，提升后续奖励", null, "building_upgrade")]
    [InlineData(null, "神秘奖励", "恭喜获得神秘奖励！", null, null)]
    public void An_outcome_has_its_panel_toast_and_sound(string? type, string title, string text, string? toast, string? sound)
    {
        using var game = GameDriver.AtTheWheel();
        // Replaces the outcome in the reply alone; the server still deals gold, so the texts have
        // to come from the outcome and not from the slot.
        game.RewriteSpin(body => body["outcome"] = new JsonObject { ["type"] = type, ["finalValue"] = 1200 });

        game.Win(Prize.Gold);
        game.Run(0.6f);

        game.Screenshot($"wheel-outcome-{type?.ToLowerInvariant() ?? "unknown"}");
        Assert.Equal((title, text), (game.TextOf("RewardTitle"), game.TextOf("RewardDescription")));
        Assert.Equal(toast, game.TextOf("NotificationContainer"));
        // Without a sound for the prize, the wheel's own spinning sound remains the last one
        // played.
        Assert.Equal(sound ?? "spinner_sound_01", game.Sounds.Played[^1]);
        Assert.Empty(game.Log.Complaints);
    }

    [Fact]
    public void In_quick_play_the_first_prizes_three_seconds_also_end_the_panel_of_the_next()
    {
        using var game = GameDriver.AtTheWheel();
        game.Win(Prize.Gold);
        game.Run(0.6f);
        // Counts the seconds since the first win, beginning with the 0.6 just run.
        float between = 0.6f;

        game.Server.Next.Spin(Prize.Energy);
        game.Tap("SpinButton");
        // The first panel may still be open, so the title has to change as well before the second
        // prize counts as shown.
        between += game.RunUntil(() => game.IsShown("RewardPanel") && game.TextOf("RewardTitle") == "体力奖励");

        // The first prize's timer closes the second panel: if 2.2 seconds have gone by since the
        // first win, the panel stays for 0.8 more and not for a fresh 3.
        Assert.Equal(3 - between, game.RunUntil(() => !game.IsShown("RewardPanel")), 0.05f);
    }

    /// <summary>
    /// The last message contains "attack" in lower case and still gets the system style.
    /// </summary>
    [Theory]
    [InlineData("+5 Coins", NotificationType.Gold)]
    [InlineData("获得护盾", NotificationType.Shield)]
    [InlineData("Invalid attack target", NotificationType.System)]
    public void A_toast_is_styled_by_the_prize_that_it_names_in_that_very_case(string message, NotificationType type) =>
        Assert.Equal(type, RewardToasts.CreateNotificationFromRewardMessage(message).type);

    [Fact]
    public void An_attack_takes_no_further_spin_on_its_way_out_and_leaves_nothing_behind()
    {
        using var game = GameDriver.AtTheWheel(game => game.Server.Next.Against(Rival.All[0]));
        game.Win(Prize.Attack);

        game.Run(0.8f);
        game.Screenshot("wheel-won-attack");
        // Taps in the gap between the win and the departure, when a spin must no longer be
        // accepted.
        game.Tap("SpinButton");
        game.Run(1);
        Assert.Contains($"正在前往 {Rival.All[0].Name} 的岛屿...", game.Texts);
        game.SitOutRaid(Prize.Attack);

        // Has to be counted before the readiness check below, which itself sends another spin.
        Assert.Equal(1, game.SpinsSent);
        Assert.False(game.IsShown("RewardPanel"));
        Assert.Empty(game.Log.Complaints);
        game.AssertReadyForAnotherSpin();
    }

    /// <summary>
    /// Three ways to fail, each with its own toast: no target at all, a player id of 0 despite a
    /// name, and a valid id without a name.
    /// </summary>
    [Theory]
    [InlineData("{}", "No targets available to attack")]
    [InlineData("""{"target":{"gamePlayerId":0,"nickname":"a"}}""", "Invalid attack target")]
    [InlineData("""{"target":{"gamePlayerId":7}}""", "Invalid attack target name")]
    public void An_attack_without_a_proper_target_stays_on_the_wheel(string opportunity, string toast)
    {
        using var game = GameDriver.AtTheWheel();
        game.RewriteSpin(body => body["attackOpportunity"] = JsonNode.Parse(opportunity));

        game.Win(Prize.Attack);

        Assert.Contains(toast, game.Texts);
        game.AssertReadyForAnotherSpin();
    }

    [Fact]
    public void A_steal_answered_at_once_still_ends_its_spin_with_the_response()
    {
        using var game = GameDriver.AtTheWheel(game => game.Server.Next.Spin(Prize.Steal));

        // Asks the page directly instead of tapping, to get hold of the task and its response.
        var response = game.Await(Page.RequestSpin(), withinSeconds: 1.8f);

        Assert.NotNull(response.body!.stealOpportunity);
        game.RunUntil(() => game.IsShown("StealUI"));
    }

    [Fact]
    public void A_steal_answered_after_the_player_has_left_for_the_island_opens_no_page_over_it()
    {
        using var game = GameDriver.AtTheWheel();
        game.Network.Slow("/v1/steal", 5);
        game.Win(Prize.Steal);

        game.Tap("BuildButton");
        // Outlasts the 5 seconds of the slowed reply, so that the answer arrives while the player
        // is away.
        game.Run(10);

        Assert.False(game.IsShown("StealUI"));
    }
}
