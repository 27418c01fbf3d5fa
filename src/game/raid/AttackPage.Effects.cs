using Spindrift.Core;

namespace Spindrift.Raid;

// The strike, the two smokes and the shield.
public abstract partial class AttackPage
{
    private const string EffectAnimationName = "animation";

    private static readonly EffectTiming Strike = new(Minimum: 2, Tail: 0.5f);
    private static readonly EffectTiming PreSmoke = new(Minimum: 0.7f, Tail: 0.1333f);
    private static readonly EffectTiming MainSmoke = new(Minimum: 2, Tail: 1);
    private static readonly EffectTiming Shield = new(Minimum: 1.5f, Tail: 0.5f);

    public SkeletonView? shieldProtectionAnimation;
    public SkeletonView? attackAnimation;
    public SkeletonView? preSmokeAnimation;
    public SkeletonView? smokeAnimation;

    protected Node? SelectedBuilding => Buildings.ElementAtOrDefault(SelectedBuildingIndex);

    public void PlayAttackAnimation() => Start(Play(attackAnimation, Strike));

    protected abstract void PlacePreSmoke(Node smoke, Vector2 buildingPosition);

    protected abstract void PlaceMainSmoke(Node smoke, Vector2 buildingPosition);

    private static IEnumerator<Wait> Play(SkeletonView? view, EffectTiming timing)
    {
        if (view is null)
            yield break;
        view.Node.Active = true;
        if (view.Skeleton is null)
            GameLogger.LogError($"[AttackLandUI] ❌ {view.Node.Name} 的骨骼数据为空，请检查资源配置");
        if (view.Play(EffectAnimationName) is not { } entry)
            yield break;
        yield return Wait.Seconds(Math.Max(entry.Animation.Duration, timing.Minimum) + timing.Tail);
        view.Node.Active = false;
    }

    /// <summary>Takes the strike's minimum even when there is no strike to show.</summary>
    private IEnumerator<Wait> PlayAttackAnimationAndWait()
    {
        var minimum = Start(Wait.Seconds(Strike.Minimum));
        yield return Wait.For(Play(attackAnimation, Strike));
        yield return minimum;
    }

    private IEnumerator<Wait> PlaySmokeAnimationSequence()
    {
        var buildingPosition = SelectedBuilding?.WorldPosition ?? Screen.Size / 2;
        if (preSmokeAnimation is not null)
            PlacePreSmoke(preSmokeAnimation, buildingPosition);
        yield return Wait.For(Play(preSmokeAnimation, PreSmoke));
        if (smokeAnimation is not null)
            PlaceMainSmoke(smokeAnimation, buildingPosition);
        yield return Wait.For(Play(smokeAnimation, MainSmoke));
    }

    private void HideEffects()
    {
        foreach (var view in new[] { attackAnimation, preSmokeAnimation, smokeAnimation, shieldProtectionAnimation })
            view?.Node.Active = false;
    }

    /// <param name="Minimum">The least time for which an effect plays, however short its animation.</param>
    /// <param name="Tail">How long its last pose stays after that.</param>
    private readonly record struct EffectTiming(float Minimum, float Tail);
}
