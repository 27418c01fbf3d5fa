/*
 * Plays one routine per kind of prize, each ending in a callback and then an event that tells
 * listeners what has finished. Gold, energy and shield try their skeleton first and, if it can't
 * play, show a fallback icon before the particle effect. Hold gives each of these routines its
 * length by keeping the effect up for a set time, whether or not an effect is configured. Only
 * gold sets IsAnimating and refuses a second run; the other kinds may overlap.
 */
using Spindrift.Ui;

namespace Spindrift.Spin;

// The animation of each kind of prize.
public sealed partial class SpinWheelAnimationManager
{
    private const float RaidFlashSeconds = 0.5f;
    private const float ShieldPulse = 1.2f;
    private const float BuffPulse = 1.3f;
    private const float CenterPulse = 1.3f;
    private const int CenterPulses = 3;
    private const float CenterPulseSeconds = 0.3f;
    private const float CenterPulseGapSeconds = 0.1f;
    private const float CenterEffectSeconds = 2;

    /// <summary>
    /// Icons whose routine is still under way. Routines cut off by StopAllAnimations don't destroy
    /// their own icon, so this list is what DestroyFallbackIcons works from.
    /// </summary>
    private readonly List<Node> _fallbackIcons = [];

    /// <summary>Whether a gold animation runs.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>Refused while one runs; the callback is then dropped.</summary>
    public void PlayGoldAnimation(int amount, Action? onComplete = null)
    {
        if (IsAnimating)
            Log.Warning(Tag + "金币动画正在播放中，忽略新请求");
        else
            Start(GoldReward(onComplete));
    }

    public void PlayEnergyAnimation(int amount, Action? onComplete = null) => Start(EnergyReward(onComplete));

    public void PlayShieldAnimation(int amount, Action? onComplete = null) => Start(ShieldReward(onComplete));

    public void PlayAttackAnimation(Action? onComplete = null) => Start(FlashAnimation("attack", onComplete));

    public void PlayStealAnimation(Action? onComplete = null) => Start(FlashAnimation("steal", onComplete));

    public void PlayBuffAnimation(Action? onComplete = null) => Start(BuffReward(onComplete));

    public void PlayCenterEnergyThresholdEffect(Action? onComplete = null) => Start(CenterEnergyThreshold(onComplete));

    /// <summary>
    /// With the default durations this takes 2 s with a skeleton and 2 + 2 = 4 s with the fallback,
    /// since the effect starts only after the fallback icon has gone.
    /// </summary>
    private IEnumerator<Wait> GoldReward(Action? onComplete)
    {
        IsAnimating = true;
        if (!TryPlayReward(coinAnimation, nameof(coinAnimation), ""))
            yield return Wait.For(Fallback(FallbackRewardIcon.Gold, goldAnimationDuration));
        yield return Wait.For(Hold(goldCoinEffect, goldAnimationDuration));
        // Cleared before the callback, so the callback may start the next gold animation.
        IsAnimating = false;
        Hide(coinAnimation);
        onComplete?.Invoke();
        OnGoldAnimationComplete?.Invoke();
    }

    private IEnumerator<Wait> EnergyReward(Action? onComplete)
    {
        if (!TryPlayReward(energyAnimation, nameof(energyAnimation), "体力"))
            yield return Wait.For(Fallback(FallbackRewardIcon.Energy, uiAnimationDuration));
        yield return Wait.For(Hold(energyEffect, energyAnimationDuration));
        Hide(energyAnimation);
        Complete("energy", onComplete);
    }

    private IEnumerator<Wait> ShieldReward(Action? onComplete)
    {
        if (!TryPlayReward(shieldAnimation, nameof(shieldAnimation), "护盾"))
            yield return Wait.For(Fallback(FallbackRewardIcon.Shield, uiAnimationDuration));
        // The pulses are started, not waited for, so the shields swell together and alongside the
        // effect, for the same duration. OfType skips the empty entries.
        foreach (var shield in shieldNodes.OfType<Node>())
            Start(ScaleAnimation(shield, ShieldPulse, shieldAnimationDuration));
        yield return Wait.For(Hold(shieldEffect, shieldAnimationDuration));
        Hide(shieldAnimation);
        Complete("shield", onComplete);
    }

    /// <summary>A pause before the raid's page, which draws nothing.</summary>
    private IEnumerator<Wait> FlashAnimation(string kind, Action? onComplete)
    {
        // Attack and steal share this length and differ only in the kind they report.
        yield return Wait.Seconds(RaidFlashSeconds);
        Complete(kind, onComplete);
    }

    /// <summary>
    /// By default 0.5 s of pulse and 0.5 s of effect; without a container only the second half
    /// remains.
    /// </summary>
    private IEnumerator<Wait> BuffReward(Action? onComplete)
    {
        if (buffContainer is not null)
            yield return Wait.For(ScaleAnimation(buffContainer, BuffPulse, uiAnimationDuration));
        yield return Wait.For(Hold(buffEffect, uiAnimationDuration));
        Complete("buff", onComplete);
    }

    /// <summary>
    /// Three rounds of 0.3 s pulse and 0.1 s gap make 1.2 s, and the effect adds 2 s. A missing
    /// node or effect drops its share of the time, so with neither the completion follows at once.
    /// </summary>
    private IEnumerator<Wait> CenterEnergyThreshold(Action? onComplete)
    {
        for (int i = 0; i < CenterPulses && centerEnergyNode is not null; i++)
        {
            yield return Wait.For(ScaleAnimation(centerEnergyNode, CenterPulse, CenterPulseSeconds));
            yield return Wait.Seconds(CenterPulseGapSeconds);
        }
        if (centerEnergyEffect is not null)
            yield return Wait.For(Hold(centerEnergyEffect, CenterEffectSeconds));
        Complete("center_energy", onComplete);
    }

    /// <summary>
    /// A null effect still costs the full wait, which keeps the callers' timing the same without
    /// particles.
    /// </summary>
    private static IEnumerator<Wait> Hold(ParticleEffect? effect, float seconds)
    {
        Play(effect);
        yield return Wait.Seconds(seconds);
        Hide(effect);
    }

    /// <summary>
    /// Returns false when there is no view or no track entry. In the second case the node is
    /// already active, and the caller's closing Hide takes it down.
    /// </summary>
    private static bool TryPlayReward(SkeletonView? view, string field, string label)
    {
        if (view is null)
        {
            Log.Warning($"{Tag}{field}未配置");
            return false;
        }
        view.Node.Active = true;
        var entry = view.PlayOrComplain(
            AnimationName,
            noSkeleton: $"{Tag}{field}的骨骼数据为空，请检查资源配置",
            noAnimation: $"{Tag}无法播放{label}animation动画，请检查动画名称");
        return entry is not null;
    }

    private IEnumerator<Wait> Fallback(FallbackRewardIcon look, float seconds)
    {
        Log.Warning(Tag + "骨骼动画不可用，使用备用UI动画");
        var icon = look.CreateUnder(Node);
        _fallbackIcons.Add(icon);
        // The curve sets the icon's size over its life: with the default one it grows from 1 to
        // 1.2.
        yield return Tween.Over(seconds, t => look.Pose(icon, t, scaleCurve(t)));
        // Removed before it is destroyed, so the list holds no icon that has already gone.
        _fallbackIcons.Remove(icon);
        icon.Node.Destroy();
    }

    private void DestroyFallbackIcons()
    {
        _fallbackIcons.ForEach(icon => icon.Destroy());
        _fallbackIcons.Clear();
    }
}
