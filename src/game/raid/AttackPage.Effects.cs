/*
 * Plays the page's skeleton animations as routines, all through PlayEffect, which shows a view,
 * holds it for a set time and hides it. RunAttack waits for the strike; when the answer is in,
 * ProcessAttackResult starts either the smokes or the shield and does not wait for them. The
 * derived page says where each smoke goes, given the position of the selected building.
 */
using Spindrift.Core;

namespace Spindrift.Raid;

// The strike, the two smokes and the shield.
public abstract partial class AttackPage
{
    private const string EffectAnimationName = "animation";
    private const float LeastStrikeSeconds = 2;

    public SkeletonView? shieldProtectionAnimation;
    public SkeletonView? attackAnimation;
    public SkeletonView? preSmokeAnimation;
    public SkeletonView? smokeAnimation;

    /// <summary>
    /// Null when nothing is selected; the smoke then falls back to the middle of the screen.
    /// </summary>
    protected virtual Node? SelectedBuilding => buildingButtons.ElementAtOrDefault(_selectedBuildingIndex);

    public void PlayAttackAnimation() => Start(TryPlaySkeletalAttackAnimationRoutine());

    protected abstract void PlacePreSmoke(Node smoke, Vector2 buildingPosition);

    protected abstract void PlaceMainSmoke(Node smoke, Vector2 buildingPosition);

    /// <param name="minimum">The least seconds for which the effect plays, however short its animation.</param>
    /// <param name="tail">The seconds for which its last pose stays after that.</param>
    private static IEnumerator<Wait> PlayEffect(SkeletonView? view, float minimum, float tail)
    {
        if (view is null)
            yield break;
        view.Node.Active = true;
        // A missing skeleton is logged but does not end the routine; the result of Play below
        // decides that.
        if (view.Skeleton is null)
            GameLogger.LogError($"[AttackLandUI] ❌ {view.Node.Name} 的骨骼数据为空，请检查资源配置");
        if (view.Play(EffectAnimationName) is not { } entry)
            yield break;
        // The longer of the animation and the minimum counts, and the tail is added to it. For the
        // main smoke, with minimum 2 and tail 1, an animation of 1.2 seconds is shown for 3
        // seconds and one of 2.6 seconds for 3.6.
        yield return Wait.Seconds(Math.Max(entry.Animation.Duration, minimum) + tail);
        view.Node.Active = false;
    }

    private IEnumerator<Wait> TryPlaySkeletalAttackAnimationRoutine() =>
        PlayEffect(attackAnimation, minimum: LeastStrikeSeconds, tail: 0.5f);

    private IEnumerator<Wait> TryPlaySkeletalPreSmokeAnimationRoutine() =>
        PlayEffect(preSmokeAnimation, minimum: 0.7f, tail: 0.1333f);

    private IEnumerator<Wait> TryPlaySkeletalSmokeAnimationRoutine() => PlayEffect(smokeAnimation, minimum: 2, tail: 1);

    private IEnumerator<Wait> TryPlaySkeletalShieldAnimationRoutine() =>
        PlayEffect(shieldProtectionAnimation, minimum: 1.5f, tail: 0.5f);

    /// <summary>Takes the strike's minimum even when there is no strike to show.</summary>
    private IEnumerator<Wait> PlayAttackAnimationAndWait()
    {
        // The timer starts before the strike and runs beside it, so the two times are not added
        // up. A strike that plays takes at least 2.5 seconds and outlasts the timer; without a
        // view the strike ends at once and the timer supplies the 2 seconds.
        var minimum = Start(Wait.Seconds(LeastStrikeSeconds));
        yield return Wait.For(TryPlaySkeletalAttackAnimationRoutine());
        yield return minimum;
    }

    private void PlayShieldProtectionAnimation() => Start(TryPlaySkeletalShieldAnimationRoutine());

    /// <summary>
    /// The position is read here, before the sequence starts, because ProcessAttackResult clears
    /// the selection soon afterwards. Read later, after the first smoke, it would be the middle of
    /// the screen.
    /// </summary>
    private void PlaySmokeAnimation() => Start(PlaySmokeAnimationSequence(GetSelectedBuildingPosition()));

    private Vector2 GetSelectedBuildingPosition() => SelectedBuilding?.WorldPosition ?? Screen.Size / 2;

    private IEnumerator<Wait> PlaySmokeAnimationSequence(Vector2 buildingPosition)
    {
        if (preSmokeAnimation is not null)
            PlacePreSmoke(preSmokeAnimation, buildingPosition);
        yield return Wait.For(TryPlaySkeletalPreSmokeAnimationRoutine());
        if (smokeAnimation is not null)
            PlaceMainSmoke(smokeAnimation, buildingPosition);
        yield return Wait.For(TryPlaySkeletalSmokeAnimationRoutine());
    }

    /// <summary>
    /// ResetAttackState stops all routines before it calls this, so an effect cut off halfway does
    /// not reach the line in PlayEffect that hides it.
    /// </summary>
    private void HideEffects()
    {
        foreach (var view in new[] { attackAnimation, preSmokeAnimation, smokeAnimation, shieldProtectionAnimation })
            view?.Node.Active = false;
    }
}
