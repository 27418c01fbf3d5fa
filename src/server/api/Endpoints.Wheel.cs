/*
 * Describes the wheel and answers spins. The rules decide the outcome, and Spin translates it into
 * the slot's angle, the prize and, for attack and steal slots, the rival to raid. The signature,
 * slots and badges derive from the island and the doubled slots, so a move to another island or a
 * change of buffs changes them.
 */
using Spindrift.Server.Rules;

namespace Spindrift.Server.Api;

internal sealed partial class Endpoints
{
    /// <summary>Changes with all that the wheel shows: the island's amounts and the slots that wear a badge.</summary>
    private string WheelSignature() =>
        $"island{Saved.IslandId}-{string.Concat(Tuning.Wheel.Select(slot => rules.IsDoubled(slot) ? '2' : '1'))}";

    /// <summary>
    /// For example, a wheel of four slots on island 3 with just the second doubled would have the
    /// signature "island3-1211".
    /// </summary>
    private object WheelConfig() => new { configSignature = WheelSignature(), slots = Tuning.Wheel.Select(SlotInfo) };

    private object SlotInfo(WheelSlot slot)
    {
        var prize = slot.Prize.ToString();
        // The client's keys are made from the enum name: Gold gives "GOLD_DOUBLE" here and
        // "gold_icon" below, so renaming a prize changes both. The badge is sent for doubled slots
        // alone.
        var badge = new { displayText = $"x{Tuning.BuffFactor}", buffIndicatorType = $"{prize.ToUpperInvariant()}_DOUBLE" };
        return new
        {
            slotId = slot.Id,
            type = slot.Prize,
            displayValue = $"{rules.FaceValue(slot)}",
            slot.Angle,
            iconKey = $"{prize.ToLowerInvariant()}_icon",
            visualBuffs = rules.IsDoubled(slot) ? [badge] : Array.Empty<object>(),
        };
    }

    private object Spin(SpinOrder order)
    {
        // The rival must be present when the slot is Attack or Steal; the answer relies on that
        // and would fail on null. For other slots the opportunity is null, and WireJson then
        // leaves the field out of the JSON.
        var (slot, amount, rival, gaugeGain, newBuff) = rules.Spin(order.Multiplier);
        return new
        {
            outcome = new { type = slot.Prize, finalValue = amount },
            position = new { slot.Angle },
            attackOpportunity = slot.Prize == Prize.Attack ? new { target = RivalInfo(rival!), rival!.IsV2 } : null,
            stealOpportunity = slot.Prize == Prize.Steal ? new { targets = new[] { RivalInfo(rival!) } } : null,
            playerUpdate = new { Saved.Energy, Saved.Gold, Saved.Shields, centerEnergy = Saved.Gauge },
            // Anything above 0 makes the wheel's centre flare, which it should when the gauge fills.
            eventEnergyReward = newBuff is null ? 0 : gaugeGain,
            buffReward = newBuff is null ? null : BuffInfo(newBuff),
            coreEnergy = Saved.Gauge,
            coreEnergyGain = gaugeGain,
            activeBuffs = Saved.Buffs.Select(BuffInfo),
            buffRewards = Array.Empty<object>(),
        };
    }
}
