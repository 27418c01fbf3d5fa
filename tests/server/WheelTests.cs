/*
 * Checks the server's turntable rules through the same answers a client would read. A test
 * arranges the saved game with Edit, fixes coming outcomes through Next, spins, and compares the
 * spin's answer or the status with expected numbers. Time moves only when a test moves the rig's
 * clock, so recovery and expiry are exact to the second. xUnit builds a new instance for each
 * test, so no test sees the rig of another.
 */
using Spindrift.Server.Rules;

namespace Spindrift.Tests.Server;

public class WheelTests
{
    private readonly ServerRig _rig = new();

    [Fact]
    public void The_wheel_stops_at_the_won_slot_and_pays_what_it_shows_times_the_multiplier()
    {
        _rig.Server.Edit(game => game.IslandId = 3);
        var slots = _rig.Get("/api/turntable/config").Items("slots");
        Assert.Equal([0, 45, 90, 135, 180, 225, 270, 315], slots.Select(slot => slot.Int("angle")));

        foreach (var slot in slots)
        {
            // Read again for each slot, because the prizes and costs of earlier spins stay in the
            // balances.
            var before = _rig.Status;
            _rig.Server.Next.Slot(slot.Int("slotId"));
            var spin = _rig.Spin(multiplier: 2);

            var type = slot.Text("type");
            // Gives 0 for a prize of another type, so the checks below also prove that the other
            // balances stay put. A slot showing 10 gold must add 20 gold, no shields, and take
            // just the 2 energy of the spin.
            int Won(string prize) => type == prize ? 2 * int.Parse(slot.Text("displayValue")) : 0;
            Assert.Equal((type, slot.Int("angle")), (spin.Text("outcome.type"), spin.Int("position.angle")));
            Assert.Equal(before.Int("gold") + Won("gold"), _rig.Status.Int("gold"));
            Assert.Equal(before.Int("energy") - 2 + Won("energy"), _rig.Status.Int("energy"));
            Assert.Equal(before.Int("shields") + Won("shield"), _rig.Status.Int("shields"));
            Assert.Equal(type == "attack", spin["attackOpportunity"] is not null);
            Assert.Equal(type == "steal", spin["stealOpportunity"] is not null);
        }
    }

    [Fact]
    public void Gold_and_shields_stop_at_their_limits()
    {
        // One below the largest int, so that a plain addition of the prize would overflow.
        _rig.Server.Edit(game => game.Gold = int.MaxValue - 1);
        // The outcomes are used in order: the first spin wins gold, the second shields.
        _rig.Server.Next.Spin(Prize.Gold, Prize.Shield);
        _rig.Spin(5);
        var after = _rig.Spin(5).At("playerUpdate");

        Assert.Equal(Tuning.MaxGold, after.Int("gold"));
        Assert.Equal(3, after.Int("shields"));
        // Two spins at 5 cost 10 energy. The second wins 5 shields, of which 3 fit, and the other
        // 2 come back as energy.
        Assert.Equal(Tuning.FullEnergy - 10 + 2, after.Int("energy"));
    }

    [Fact]
    public void Energy_comes_back_point_by_point_until_it_is_full()
    {
        (int, int) After(double seconds)
        {
            // Yields the energy still missing and the seconds until the next point, after moving
            // the clock.
            _rig.Clock.Advance(TimeSpan.FromSeconds(seconds));
            return (Tuning.FullEnergy - _rig.Status.Int("energy"), _rig.Status.Int("energyRecoveryTime"));
        }

        Assert.Equal((0, 0), After(1000));
        // A gold prize leaves the energy alone, so exactly the 5 points of the cost are missing.
        _rig.Server.Next.Spin(Prize.Gold);
        _rig.Spin(5);
        Assert.Equal((5, 1), After(29));
        Assert.Equal((4, 30), After(1));
        // A point takes 30 seconds: 70 seconds bring two points and 10 seconds of the third, which
        // leaves 20.
        Assert.Equal((2, 20), After(70));

        // A clock set back a day takes no energy away, and the wait starts again at a full 30
        // seconds.
        _rig.Clock.AdjustTime(_rig.Clock.GetUtcNow().AddDays(-1));
        Assert.Equal((2, 30), After(0));
        Assert.Equal((0, 0), After(1e9));
    }

    [Theory]
    [InlineData(BuffKind.DoubleGold, "DOUBLE_GOLD", Prize.Gold, "GOLD_DOUBLE", 300)]
    [InlineData(BuffKind.DoubleEnergy, "DOUBLE_ENERGY", Prize.Energy, "ENERGY_DOUBLE", 8)]
    [InlineData(BuffKind.DoubleAttack, "DOUBLE_ATTACK", Prize.Attack, "ATTACK_DOUBLE", 1)]
    [InlineData(BuffKind.DoubleSteal, "DOUBLE_STEAL", Prize.Steal, "STEAL_DOUBLE", 1)]
    public void A_full_gauge_grants_a_buff_that_marks_the_wheel_until_it_ends(
        BuffKind kind, string name, Prize prize, string badge, int amount)
    {
        var plain = _rig.Status.Text("currentTurntableConfigSignature");
        _rig.Server.Play(rules => rules.GrantBuff(BuffKind.BuildDiscount));
        // One point short, so a spin at 3 overshoots. The gauge is then expected at 0: the 2
        // points beyond full are not carried over.
        _rig.Server.Edit(game => game.Gauge = Tuning.FullGauge - 1);
        // The first spin fills the gauge and draws this buff; the second lands on the prize that
        // the buff affects.
        _rig.Server.Next.Buff(kind).Spin(Prize.Gold, prize);

        var spin = _rig.Spin(3);
        Assert.Equal((0, 3), (spin.Int("coreEnergy"), spin.Int("coreEnergyGain")));
        Assert.Equal(["BUILD_DISCOUNT", name], spin.Items("activeBuffs").Select(buff => buff.Text("buffType")));
        Assert.Equal(amount, _rig.Spin().Int("outcome.finalValue"));

        var wheel = _rig.Get("/api/turntable/config");
        Assert.NotEqual(plain, wheel.Text("configSignature"));
        Assert.Equal(wheel.Text("configSignature"), _rig.Status.Text("currentTurntableConfigSignature"));
        // Only slots of the buffed prize carry the badge. The build discount, though active, marks
        // none.
        Assert.All(wheel.Items("slots"), slot => Assert.Equal(
            slot.Text("type") == $"{prize}".ToLowerInvariant() ? [badge] : [],
            slot.Items("visualBuffs").Select(buff => buff.Text("buffIndicatorType"))));

        // Advancing by exactly the duration is enough: a buff has already ended at its last
        // instant.
        _rig.Clock.Advance(Tuning.BuffDuration);
        Assert.Empty(_rig.Status.Items("activeBuffs"));
        Assert.Equal(plain, _rig.Status.Text("currentTurntableConfigSignature"));
    }
}
