/*
 * Each test disturbs one request, lets the game recover, and then compares the client with the
 * server's saved player. The wheel, the status, a spin and an attack are disturbed in turn.
 */
using Spindrift.Core;
using Spindrift.Server.Rules;
using Spindrift.Spin;
using Spindrift.Tests.Game.Raid;
using Spindrift.Tests.Game.Spin;

namespace Spindrift.Tests.Game.Core;

/// <summary>The ways in which a troubled server could leave the wrong gold or energy on the screen.</summary>
public class StaleNumbersTests
{
    [Fact]
    public void A_wheel_that_does_not_arrive_does_not_hold_the_numbers_back()
    {
        using var game = GameDriver.AtTheWheel();
        game.Network.Silence("/turntable/config");
        // The move to another island makes the next refresh ask for a new wheel, and that request
        // is never answered.
        game.Server.Edit(saved => saved.IslandId = 2);

        game.Win(Prize.Gold);

        AssertUpToDate(game);
    }

    [Fact]
    public void After_a_start_without_a_status_the_spin_button_asks_for_the_energy_that_it_lacks()
    {
        // The connection fails only while the game starts and works again before the tap. The
        // caption comes from missing numbers, not from an empty store of energy.
        using var game = GameDriver.AtTheWheel(game => game.Network.CutOff("/me/status"));
        game.Network.Heal();
        Assert.Equal("Insufficient Energy", game.SpinCaption);

        game.Tap("SpinButton");
        game.Run(seconds: 1);

        Assert.Equal("Spin", game.SpinCaption);
    }

    [Fact]
    public void A_spin_that_is_carried_out_after_the_wheel_gave_up_still_shows()
    {
        using var game = GameDriver.AtTheWheel();
        game.Network.HoldBack(Spinning.SpinUrl, seconds: 20);

        game.Win(Prize.Gold);
        game.Run(seconds: 6);

        // Shows first that the server did carry out the spin. Otherwise both sides could agree on
        // the starting gold and the comparison would prove nothing.
        Assert.True(game.Server.Saved.Gold > Tuning.StartingGold);
        AssertUpToDate(game);
    }

    [Fact]
    public void An_attack_that_is_carried_out_after_a_host_reset_still_shows()
    {
        using var game = GameDriver.AtTheWheel();
        game.Network.HoldBack("/attack", seconds: 5);
        game.Visit(Rival.Fox);
        game.Tap(game.Targets()[0]);

        // The reset comes while the attack is still held back for 5 seconds; the 6 seconds that
        // follow let it take effect.
        game.ResetFromHost();
        game.Run(seconds: 6);

        Assert.True(game.Server.Saved.Gold > Tuning.StartingGold);
        AssertUpToDate(game);
    }

    private static void AssertUpToDate(GameDriver game)
    {
        var saved = game.Server.Saved;
        Assert.Equal(saved.Gold, PlayerState.Instance.Gold);
        // The energy is read from the label, so a store that is right behind a stale display still
        // fails.
        Assert.Equal($"{saved.Energy}/{Tuning.FullEnergy}", Scene.Find<StatsDisplayController>()!.myEnergyLabel!.Text);
    }
}
