/*
 * Tests the bar of player figures: its number format, its energy gauge and countdown, and the
 * gains that float up from it. Most tests open a bench with a chosen player, put the bar on show
 * through ShowBar and then alter, delay or fail the replies to the status request. The energy
 * tests rest on a point coming about every 30 seconds, on the server as on the bar, and their time
 * limits leave a little room beyond that.
 */
using System.Text.RegularExpressions;
using Spindrift.Content.Spin;
using Spindrift.Spin;

namespace Spindrift.Tests.Game.Spin;

public class StatsBarTests
{
    private const string Status = "/me/status";

    /// <summary>
    /// Digits are dropped and not rounded, so 999,999 stays at 999K instead of becoming 1M, and a
    /// negative amount is written out in full.
    /// </summary>
    [Theory]
    [InlineData(-5_000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1_500, "1K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_234_567, "1.2M")]
    public void Thousands_are_cut_off_and_millions_keep_a_decimal(int value, string text) =>
        Assert.Equal(text, StatsDisplayController.FormatNumberWithK(value));

    [Fact]
    public void The_bar_follows_the_player_also_while_it_is_hidden()
    {
        using var game = Bench.Open(player => (player.Gold, player.Energy, player.Shields) = (54_321, 20, 2));
        var bar = ShowBar(game);
        Assert.Equal(("54K", "20/80", "小岛主"), (game.TextOf("Gold"), game.TextOf("EnergyGauge"), game.TextOf("Nickname")));
        // The full bar is 414 wide, and 20 of 80 energy fills a quarter of it.
        Assert.Equal(103.5f, bar.energyProgressBar!.Node.Size.X, 0.01f);
        Assert.Equal([true, true, false], bar.ShieldPips.Select(pip => pip.IsShown));

        bar.Node.Active = false;
        game.ChangePlayer(player => (player.Energy, player.Shields) = (120, 0));
        bar.Node.Active = true;

        // Energy above the maximum keeps its number in the text, while the bar stops at its full
        // width.
        Assert.Equal(("120/80", 414), (game.TextOf("EnergyGauge"), bar.energyProgressBar.Node.Size.X));
        Assert.DoesNotContain(bar.ShieldPips, pip => pip.IsShown);
        Assert.False(game.IsShown("Countdown"));
        // Showing the bar again must not load the portrait a second time.
        Assert.Single(game.Network.RequestsTo("/portraits/"));
        Assert.Empty(game.Log.Complaints);
    }

    [Fact]
    public void Energy_keeps_rising_although_every_refresh_reports_the_same_recovery_time()
    {
        using var game = Bench.Open(player => player.Energy = 77);
        // Matches numbers that begin with 1 to 9, so a recovery time of 0 passes unchanged and
        // still says that nothing is recovering.
        game.Network.Rewrite(Status, json => Regex.Replace(json, "(?<=\"energyRecoveryTime\":)[1-9][0-9.]*", "30"));
        ShowBar(game);

        // Three points at 30 seconds each take 90. A countdown that the repeated 30 set back at
        // every refresh would not get there.
        game.RunUntil(() => game.TextOf("EnergyGauge") == "80/80", withinSeconds: 95);

        Assert.False(game.IsShown("Countdown"));
    }

    [Fact]
    public void The_countdown_goes_on_after_the_bar_was_hidden_even_when_the_server_is_silent()
    {
        using var game = Bench.Open(player => player.Energy = 10);
        var bar = ShowBar(game);
        game.Network.Silence(Status);

        bar.Node.Active = false;
        game.Run(10);
        bar.Node.Active = true;
        // About 30 seconds, less the half second in ShowBar and the 10 hidden ones, leave 19.5,
        // which is shown as 19.
        Assert.Equal("00:19", game.TextOf("Countdown"));
        game.Run(5);

        Assert.Equal("00:14", game.TextOf("Countdown"));
    }

    [Fact]
    public void A_point_of_energy_shows_as_it_comes_although_each_refresh_waits_for_a_wheel_that_is_slow_to_come()
    {
        using var game = Bench.Open(player => player.Energy = 10);
        // Each status names a wheel other than the one that the server sends, so every refresh loads it again.
        game.Network.Rewrite(Status, json => json.Replace("\"currentTurntableConfigSignature\":\"", "\"currentTurntableConfigSignature\":\"new-"));
        game.Network.Slow("/turntable/config", 5);
        ShowBar(game);

        for (int energy = 11; energy <= 13; energy++)
        {
            game.RunUntil(() => game.Server.Saved.Energy == energy, withinSeconds: 31);
            // Far less than the 5 seconds that the wheel takes to load, so the gauge cannot have
            // waited for the refresh to finish.
            game.RunUntil(() => game.TextOf("EnergyGauge") == $"{energy}/80", withinSeconds: 1.5f);
        }
    }

    [Fact]
    public void After_a_failed_refresh_the_countdown_shows_no_old_time_and_asks_ever_less_often_but_every_half_minute_until_the_point_comes()
    {
        using var game = Bench.Open(player => player.Energy = 10);
        ShowBar(game);
        var asked = new List<double>();
        game.Network.Intercept(Status, _ =>
        {
            asked.Add(Clock.Time);
            return FakeNetwork.After(game.Network.Latency, HttpReply.Failed("Connection reset"));
        });

        game.RunUntil(() => game.Server.Saved.Energy == 11, withinSeconds: 31);
        // The waits add up to 91 seconds, and the next request would come at 121, so 100 seconds
        // catch exactly seven gaps.
        game.Run(100);
        Assert.False(game.IsShown("Countdown"));
        // At its end, then after waits that double from a second until they reach half a minute.
        Assert.Equal([1, 2, 4, 8, 16, 30, 30], asked.Zip(asked.Skip(1), (first, next) => Math.Round(next - first)));

        game.Network.Heal();
        game.RunUntil(() => game.TextOf("EnergyGauge") == $"{game.Server.Saved.Energy}/80", withinSeconds: 31);
        Assert.True(game.IsShown("Countdown"));
    }

    [Fact]
    public void A_recovery_time_of_next_to_nothing_does_not_flood_the_server()
    {
        using var game = Bench.Open();
        // Turns "nothing to recover" into a millisecond, which runs out at once after every reply.
        game.Network.Rewrite(Status, json => json.Replace("\"energyRecoveryTime\":0", "\"energyRecoveryTime\":0.001"));
        ShowBar(game);

        game.Run(10);

        // The start's and the bar's own, then at once and after waits of 1, 2 and 4 seconds, rather than in every frame.
        Assert.InRange(game.Network.RequestsTo(Status).Count, 5, 7);
    }

    [Fact]
    public void A_gain_floats_up_and_is_gone_at_its_end_or_when_the_bar_is_hidden()
    {
        using var game = Bench.Open();
        var bar = ShowBar(game);

        bar.PlayExperienceIncreaseAnimation(2_500);
        game.Run(0.75f);
        Assert.Equal("+2K EXP", game.TextOf("AnimationText"));
        // Halfway up, the text has risen 25 above the label that it started from.
        Assert.Equal(25, game.Find("AnimationText").WorldPosition.Y - bar.experienceLabel!.Node.WorldPosition.Y, 1f);
        game.Run(0.8f);
        Assert.False(game.IsShown("AnimationText"));

        bar.PlayCoinIncreaseAnimation(10);
        // Cuts the coin animation off at its start; its text must not come back when the bar does.
        bar.Node.HideAndShow();
        game.Step();
        Assert.False(game.IsShown("AnimationText"));
    }

    /// <summary>
    /// The half second lets the first status reply arrive, and it counts towards the times that the
    /// tests expect.
    /// </summary>
    private static StatsDisplayController ShowBar(GameDriver game)
    {
        var bar = game.Show<StatsDisplayController>(StatsBar.Build());
        game.Run(0.5f);
        return bar;
    }
}
