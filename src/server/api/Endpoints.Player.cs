/*
 * Describes the player and the running buffs for the other answers. PlayerStatus is the full view,
 * and PlayerUpdate the short one that is sent after an upgrade or a treasure claim. Both read the
 * saved state when called, so a move must be made before they are. Times are measured against
 * rules.Now, the one moment the whole request is judged by.
 */
using Spindrift.Server.Rules;

namespace Spindrift.Server.Api;

internal sealed partial class Endpoints
{
    private const int PlayerId = 1001;
    private const string PlayerName = "小岛主";

    private string PlayerPortrait => Portraits.Url(request.BaseUrl, "player.png");

    /// <summary>
    /// With no next energy due, the recovery time counts to now and comes out as 0. The wheel's
    /// signature is computed as in WheelConfig, so the two agree while the state is the same.
    /// </summary>
    private object PlayerStatus() => new
    {
        playerId = PlayerId,
        nickname = PlayerName,
        avatarUrl = PlayerPortrait,
        Saved.Level,
        Saved.Experience,
        vipLevel = 0,
        Saved.Gold,
        diamonds = 0,
        Saved.Energy,
        maxEnergy = Tuning.FullEnergy,
        Saved.Shields,
        centerEnergy = Saved.Gauge,
        centerEnergyThreshold = Tuning.FullGauge,
        activeBuffs = Saved.Buffs.Select(BuffInfo),
        spinMultiplier = 1,
        autoSpinUnlocked = true,
        energyRecoveryTime = SecondsUntil(Saved.NextEnergyAt ?? rules.Now),
        tutorialStep = 0,
        currentTurntableConfigSignature = WheelSignature(),
    };

    /// <summary>
    /// The caller passes levelUp because the saved state holds just the level reached, not whether
    /// this move raised it.
    /// </summary>
    private object PlayerUpdate(bool levelUp) => new
    {
        gamePlayerId = PlayerId,
        Saved.Gold,
        Saved.Energy,
        maxEnergy = Tuning.FullEnergy,
        Saved.Level,
        levelUp,
        diamonds = 0,
        Saved.Shields,
    };

    /// <summary>
    /// A discount is sent as the fraction of the price still to pay, other buffs as their factor.
    /// Dividing by 100.0 keeps that fraction; whole-number division would turn any percentage below
    /// 100 into 0.
    /// </summary>
    private object BuffInfo(TimedBuff buff) => new
    {
        buff.Id,
        buffType = buff.Kind,
        buffValue = buff.Kind == BuffKind.BuildDiscount ? Tuning.DiscountedPricePercent / 100.0 : Tuning.BuffFactor,
        active = true,
        startTime = buff.Start.UtcDateTime,
        endTime = buff.End.UtcDateTime,
        remainingTime = SecondsUntil(buff.End),
    };

    // Rounded up to the millisecond: a countdown should not end before the moment it counts to.
    private double SecondsUntil(DateTimeOffset moment) => Math.Ceiling((moment - rules.Now).TotalMilliseconds) / 1000;
}
