/*
 * Holds, taps and interrupts the spin button and checks whether auto spin goes on, pauses or ends.
 * The evidence is mainly the number of spin requests sent and the switch stored under
 * AUTO_SPIN_STATE_KEY, which outlives a game and lets the next launch resume. A raid only pauses
 * the run, while a tap, a failure, a lack of energy or the close button ends it. Prizes have to be
 * queued on the server before the spin that is to win them.
 */
using Spindrift.Server.Rules;
using Spindrift.Spin;
using static Spindrift.Tests.Game.Spin.Spinning;

namespace Spindrift.Tests.Game.Spin;

public class AutoSpinTests
{
    private static bool IsStored => Preferences.GetSwitch(AutoSpinManager.AUTO_SPIN_STATE_KEY);

    [Fact]
    public void Letting_go_of_a_long_press_while_the_wheel_settles_leaves_auto_spin_running_until_a_tap()
    {
        using var game = GameDriver.AtTheWheel(game => game.OnlyGold());

        // The press has armed auto spin before the finger lifts, so the release must not be taken
        // for the tap that stops it.
        game.Hold("SpinButton", seconds: 1.5f);
        game.Screenshot("wheel-auto-spin");
        Assert.Equal("自动运行中", game.SpinCaption);
        game.Run(10);
        Assert.Equal(("停止自动", 3), (game.SpinCaption, game.SpinsSent));
        Assert.True(game.IsShown("AutoSpinIndicator"));

        // One tap stops it: ten more seconds add nothing to the three spins.
        game.Tap("SpinButton");
        game.Run(10);
        Assert.Equal(("Spin", 3, false), (game.SpinCaption, game.SpinsSent, IsStored));
        Assert.False(game.IsShown("AutoSpinIndicator"));
        Assert.Empty(game.Log.Complaints);
    }

    [Fact]
    public void A_long_press_that_slides_off_the_button_before_it_lets_go_leaves_auto_spin_on()
    {
        using var game = GameDriver.AtTheWheel(game => game.OnlyGold());
        var button = GameDriver.MiddleOf(game.Find("SpinButton"));

        game.Press(button);
        game.Run(0.7f);
        // The release lands 400 units from the button's middle, so the press alone must have been
        // enough to arm auto spin.
        game.Release(button + new Vector2(0, 400));
        game.Run(5);

        Assert.Equal((2, true), (game.SpinsSent, AutoSpinManager.Instance.IsWantingAutoSpin));
    }

    /// <summary>
    /// An energy of 2 lasts for two spins; with the spin request cut off, the first failure is the
    /// end and the caption goes back to its resting text.
    /// </summary>
    [Theory]
    [InlineData(false, 2, "Insufficient Energy")]
    [InlineData(true, 1, "Spin")]
    public void Auto_spin_ends_with_the_energy_or_at_the_first_failure(bool serverIsDead, int spins, string caption)
    {
        using var game = GameDriver.AtTheWheel(game => game.Server.Edit(saved => saved.Energy = 2));
        game.OnlyGold();
        if (serverIsDead)
            game.Network.CutOff(SpinUrl);

        game.HoldForAutoSpin();
        game.Run(15);

        Assert.Equal((spins, caption, false), (game.SpinsSent, game.SpinCaption, IsStored));
    }

    /// <summary>
    /// A tap leaves auto spin off and three toggles turn it on; a long press turns it on and two
    /// toggles bring it back. Both rows thus end with it on, and exactly one more spin must follow
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void Toggling_during_a_spin_never_starts_a_second_one_beside_it(bool beginsWithTap, int toggles)
    {
        using var game = GameDriver.AtTheWheel(game => game.OnlyGold());
        // The 4-second reply keeps the first spin open while the toggles come.
        game.Network.Slow(SpinUrl, 4);
        game.Hold("SpinButton", beginsWithTap ? 0 : 0.7f);

        for (int i = 0; i < toggles; i++)
            game.HoldForAutoSpin();
        game.RunUntil(() => game.IsShown("RewardPanel"));
        Assert.Equal(1, game.SpinsSent);

        game.Run(3);
        Assert.Equal(2, game.SpinsSent);
    }

    /// <summary>
    /// The 3-second row stretches the wait for the steal's data, a gap into which no further spin
    /// may slip.
    /// </summary>
    [Theory]
    [InlineData(Prize.Attack, 0.05)]
    [InlineData(Prize.Steal, 0.05)]
    [InlineData(Prize.Steal, 3)]
    public void A_raid_pauses_auto_spin_until_the_player_is_back(Prize raid, double stealLatency)
    {
        using var game = GameDriver.AtTheWheel(game => game.Server.Next.Spin(raid));
        game.OnlyGold();
        game.Network.Slow("/v1/steal", stealLatency);

        game.HoldForAutoSpin();
        game.RunUntil(() => !Page.Node.IsShown);
        game.Run(3);
        Assert.Equal((1, true), (game.SpinsSent, IsStored));

        game.SitOutRaid(raid);
        // One spin before the raid and two since the return make three.
        game.Run(4);
        Assert.Equal(3, game.SpinsSent);
        Assert.Empty(game.Log.Complaints);
    }

    [Theory]
    [InlineData(Prize.Attack, 0)]
    [InlineData(Prize.Steal, 0.05)]
    [InlineData(Prize.Steal, 3)]
    public void A_raid_that_falls_through_ends_auto_spin_and_the_next_tap_spins(Prize raid, double stealFailsAfter)
    {
        using var game = GameDriver.AtTheWheel(game => game.Server.Next.Spin(raid));
        // Without its attackOpportunity an attack cannot go ahead, and the failing request below
        // does the same to a steal; each row depends on one of the two.
        game.RewriteSpin(body => body["attackOpportunity"] = null);
        game.Network.Intercept("/v1/steal", _ => FakeNetwork.After(stealFailsAfter, HttpReply.Failed("Connection reset")));

        game.HoldForAutoSpin();
        game.Run(8);

        Assert.Equal((1, false), (game.SpinsSent, IsStored));
        game.AssertReadyForAnotherSpin();
    }

    /// <summary>
    /// The hold begins 0.1 or 1.8 seconds after the tap; either way the raid won by the manual spin
    /// has to be played out first.
    /// </summary>
    [Theory]
    [InlineData(Prize.Attack, 0.1f)]
    [InlineData(Prize.Steal, 0.1f)]
    [InlineData(Prize.Attack, 1.8f)]
    public void Auto_spin_armed_around_a_manual_spin_waits_for_the_raid_which_that_wins(Prize raid, float holdAfter)
    {
        using var game = GameDriver.AtTheWheel(game => game.Server.Next.Spin(raid, Prize.Gold));
        game.Tap("SpinButton");
        game.Run(holdAfter);

        game.HoldForAutoSpin();
        game.RunUntil(() => !Page.Node.IsShown);
        Assert.Equal(1, game.SpinsSent);

        game.SitOutRaid(raid);
        // No time is run after the return, so the second spin must have gone out by the end of
        // SitOutRaid.
        Assert.Equal(2, game.SpinsSent);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_next_launch_resumes_auto_spin_unless_the_player_left_by_the_close_button(bool closes, int spins)
    {
        MemoryPreferences preferences;
        using (var first = GameDriver.AtTheWheel(game => game.OnlyGold()))
        {
            // Kept beyond the first game's disposal: handing these preferences to the second game
            // makes it a later launch for the same player.
            preferences = first.Preferences;
            first.HoldForAutoSpin();
            if (closes)
                first.Tap("CloseButton");
            Assert.Equal(closes, first.Host.Calls.Contains("exitApp"));
        }

        // The spin fails while the start-up's curtain is shut, which must not keep it so.
        using var game = GameDriver.AtTheWheel(game => game.Network.Intercept(SpinUrl, Refuse), preferences: preferences);

        // A resumed spin fails here, and a failure ends auto spin, so the count stops at one.
        Assert.Equal(spins, game.SpinsSent);
        Assert.True(game.CanTouch("SpinButton"));

        static Task<HttpReply> Refuse(HttpRequest request) => FakeNetwork.After(0.9, HttpReply.Failed("Connection reset"));
    }
}
