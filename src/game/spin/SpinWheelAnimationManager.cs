namespace Spindrift.Spin;

/// <summary>Plays what a spin gives the player: reward animations, the box-open sequence and the auto-spin indicator.</summary>
public sealed partial class SpinWheelAnimationManager : Component
{
    private const string Tag = "[SpinWheelAnimationManager] ";
    private const string AnimationName = "animation";

    public SkeletonView? coinAnimation;
    public SkeletonView? energyAnimation;
    public SkeletonView? shieldAnimation;
    public SkeletonView? rewardAnimation;
    public SkeletonView? autoSpinAnimation;
    public SkeletonView? boxAnimation;
    public SkeletonView? lightAnimation;
    public SkeletonView? wenhaoAnimation;
    public ParticleEffect? goldCoinEffect;
    public ParticleEffect? energyEffect;
    public ParticleEffect? shieldEffect;
    public ParticleEffect? buffEffect;
    public ParticleEffect? centerEnergyEffect;
    public Node? centerEnergyNode;
    public IReadOnlyList<Node?> shieldNodes = [];
    public Node? buffContainer;

    /// <summary>The page's box button, which the page locks for the length of a box-open sequence.</summary>
    public Button? boxButton;

    public float goldAnimationDuration = 2;
    public float uiAnimationDuration = 0.5f;
    public float shieldAnimationDuration = 2;
    public float energyAnimationDuration = 2;
    public float boxAnimationDuration = 2;
    public float lightAnimationDuration = 1.4f;
    public float wenhaoAnimationDuration = 2.2f;

    /// <summary>The size of a fallback icon over its life and, cut off at 1, the progress of a pulse.</summary>
    public Func<float, float> scaleCurve = t => 1 + 0.2f * Easing.SmoothStep(t);

    public event Action? OnGoldAnimationComplete;

    /// <summary>Names what has ended: "energy", "shield", "attack", "steal", "buff", "center_energy" or "light".</summary>
    public event Action<string>? OnAnimationComplete;

    public bool IsAutoSpinAnimating => autoSpinAnimation is { Node.Active: true };

    public void PlayAutoSpinAnimation() => autoSpinAnimation?.Node.Active = true;

    public void StopAutoSpinAnimation() => autoSpinAnimation?.Node.Active = false;

    /// <summary>Abandons everything but the auto-spin indicator. No callback or event follows.</summary>
    public void StopAllAnimations()
    {
        StopAllRoutines();
        HideViews();
        StopAllParticleEffects();
        EndPulses();
        DestroyFallbackIcons();
        IsAnimating = false;
        IsBoxSequencePlaying = false;
        IsBoxSequencePaused = false;
    }

    public void StopAllParticleEffects() => Hide(goldCoinEffect, energyEffect, shieldEffect, buffEffect, centerEnergyEffect);

    protected override void OnCreate()
    {
        WarnIfMissing(coinAnimation, nameof(coinAnimation), "金币动画");
        WarnIfMissing(energyAnimation, nameof(energyAnimation), "体力动画");
        WarnIfMissing(shieldAnimation, nameof(shieldAnimation), "护盾动画");
        WarnIfMissing(goldCoinEffect, nameof(goldCoinEffect), "金币粒子特效");
        WarnIfMissing(boxAnimation, nameof(boxAnimation), "宝箱动画");
        WarnIfMissing(lightAnimation, nameof(lightAnimation), "光效动画");
        WarnIfMissing(wenhaoAnimation, nameof(wenhaoAnimation), "问号动画");
        HideViews();
    }

    protected override void OnStart() => StopAllParticleEffects();

    // Hiding has ended the routines, so nothing else would take down their pictures or unlock the page's buttons.
    protected override void OnDisable()
    {
        StopAllAnimations();
        StopBoxSequence();
    }

    private static void WarnIfMissing(Component? reference, string field, string feature)
    {
        if (reference is null)
            Log.Warning($"{Tag}⚠️ {field}未配置，{feature}将不可用");
    }

    private static void Play(ParticleEffect? effect)
    {
        effect?.Node.Active = true;
        effect?.Play();
    }

    private static void Hide(params ReadOnlySpan<ParticleEffect?> effects)
    {
        foreach (var effect in effects)
        {
            effect?.Stop();
            effect?.Node.Active = false;
        }
    }

    private static void Hide(params ReadOnlySpan<SkeletonView?> views)
    {
        foreach (var view in views)
        {
            view?.ClearTracks();
            view?.Node.Active = false;
        }
    }

    private void HideViews()
    {
        Hide(coinAnimation, energyAnimation, shieldAnimation, rewardAnimation);
        CleanupBoxAnimations();
    }

    private void Complete(string kind, Action? onComplete)
    {
        onComplete?.Invoke();
        OnAnimationComplete?.Invoke(kind);
    }
}
