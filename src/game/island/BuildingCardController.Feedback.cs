/*
 * Plays the feedback for an upgrade as one routine: a skeleton animation or a tween in its place,
 * then particles, a pulse of the level label, a blink of the price label and a final hold.
 * _currentUpgradeAnimation keeps a second run from starting on top of the first. Whatever changes
 * a scale first calls BeginSwelling, which notes the resting scale in _swelling. The end of the
 * sequence and StopAllAnimations both go through CleanupUpgradeAnimation, which restores that
 * scale and hides the effects.
 */
using Spindrift.Ui;

namespace Spindrift.Island;

// The card's celebration of an upgrade. Taps go through while it runs.
public sealed partial class BuildingCardController
{
    private const float FallbackSeconds = 0.8f;
    private const float FallbackGrowth = 0.2f;
    private const int FallbackFlashes = 2;
    private const float FallbackFlashStrength = 0.5f;
    private const int LevelPulses = 2;
    private const float LevelPulseScale = 1.3f;
    private const float LevelPulseSeconds = 0.15f;
    private const int PriceBlinks = 3;
    private const float PriceBlinkScale = 1.1f;
    private const float BeatSeconds = 0.1f;

    public SkeletonView? upgradeSkeletalAnimation;
    public ParticleEffect? upgradeParticleEffect;
    public string upgradeAnimationName = "upgrade";

    /// <summary>How long the feedback holds at its end.</summary>
    public float upgradeAnimationDuration = 2;

    private Routine? _currentUpgradeAnimation;

    /// <summary>What the feedback is scaling just now, so that a stop can put it back.</summary>
    private (Node Node, float RestScale)? _swelling;

    public bool IsAnimating() => _currentUpgradeAnimation is { IsRunning: true };

    public void PlayUpgradeAnimation()
    {
        if (IsAnimating())
            Log.Warning(Tag + "升级动画正在播放中，忽略新请求");
        else
            _currentUpgradeAnimation = Start(PlayUpgradeAnimationSequence());
    }

    /// <summary>
    /// The routine must stop before the cleanup, or its next step could change the scale again.
    /// With nothing running this is just a cleanup.
    /// </summary>
    public void StopAllAnimations()
    {
        _currentUpgradeAnimation?.Stop();
        CleanupUpgradeAnimation();
    }

    private void InitializeUpgradeAnimation()
    {
        if (upgradeSkeletalAnimation is null)
            Log.Warning(Tag + "⚠️ 未找到骨骼动画组件，骨骼升级动画不可用");
        if (upgradeParticleEffect is null)
            Log.Warning(Tag + "⚠️ 未找到粒子特效，升级粒子不可用");
        upgradeSkeletalAnimation?.Completed += OnUpgradeSkeletalAnimationComplete;
        // Nothing is swelling yet; the call is here to hide both effects until the first upgrade
        // and to bring the card's state up to date.
        CleanupUpgradeAnimation();
    }

    /// <summary>
    /// The view hides as soon as the upgrade animation completes, which may be before the sequence
    /// ends. Other animations on the same view leave it visible.
    /// </summary>
    private void OnUpgradeSkeletalAnimationComplete(TrackEntry entry)
    {
        if (entry.Animation.Name == upgradeAnimationName)
            upgradeSkeletalAnimation?.Node.Active = false;
    }

    private IEnumerator<Wait> PlayUpgradeAnimationSequence()
    {
        // The skeleton animation is only started here and runs alongside the steps below. The
        // fallback is waited for, which puts 0.8 seconds in front of them; without a background
        // image it is left out.
        if (!TryPlaySkeletalUpgradeAnimation())
        {
            Log.Warning(Tag + "⚠️ 骨骼升级动画不可用，使用备用动画");
            if (backgroundImage is not null)
                yield return PlayFallbackUpgradeAnimation(backgroundImage);
        }
        upgradeParticleEffect?.Node.Active = true;
        upgradeParticleEffect?.Play();
        yield return Wait.For(PlayUIFeedbackAnimation());
        yield return Wait.Seconds(upgradeAnimationDuration);
        CleanupUpgradeAnimation();
    }

    /// <summary>
    /// Returns true only if a track entry came back, which tells the sequence to skip the fallback.
    /// The node is switched on before playing; after a failure it stays on until the cleanup.
    /// </summary>
    private bool TryPlaySkeletalUpgradeAnimation()
    {
        if (upgradeSkeletalAnimation is not { } view)
        {
            Log.Warning(Tag + "⚠️ 升级骨骼动画未配置");
            return false;
        }
        view.Node.Active = true;
        var entry = view.PlayOrComplain(
            upgradeAnimationName,
            noSkeleton: Tag + "骨骼数据缺失，请检查骨骼资源",
            noAnimation: $"{Tag}无法播放{upgradeAnimationName}动画，请检查动画名称");
        return entry is not null;
    }

    private Wait PlayFallbackUpgradeAnimation(Image background)
    {
        float rest = BeginSwelling(Node);
        var color = GetCurrentCardStateColor();
        return Tween.Over(FallbackSeconds, t =>
        {
            Node.Scale = rest * (1 + FallbackGrowth * Easing.Arch(t));
            // With t going from 0 to 1 the sine makes two full waves, and its negative halves are
            // cut to 0. The strength therefore peaks at 0.5 for t = 0.125 and 0.625, and is 0 at
            // 0.375.
            float flash = Math.Max(0, FallbackFlashStrength * MathF.Sin(MathF.Tau * FallbackFlashes * t));
            background.Color = Color.Lerp(color, Color.Yellow, flash).WithAlpha(0);
        });
    }

    private IEnumerator<Wait> PlayUIFeedbackAnimation()
    {
        if (levelLabel is not null)
            yield return Wait.For(Pulse(levelLabel));
        if (priceLabel is not null)
            yield return Wait.For(Blink(priceLabel));
    }

    private IEnumerator<Wait> Pulse(Node label)
    {
        // The resting scale is read once, before the loop, so that each pulse starts from the same
        // size and growth does not add up.
        float rest = BeginSwelling(label);
        for (int i = 0; i < LevelPulses; i++)
        {
            yield return Tween.Pulse(label, rest, rest * LevelPulseScale, LevelPulseSeconds);
            yield return Wait.Seconds(BeatSeconds);
        }
    }

    /// <summary>
    /// One blink is 0.1 seconds large and 0.1 at rest, so three take 0.6. A label resting at 1
    /// jumps to 1.1 with no tween between.
    /// </summary>
    private IEnumerator<Wait> Blink(Node label)
    {
        float rest = BeginSwelling(label);
        for (int i = 0; i < PriceBlinks; i++)
        {
            label.Scale = rest * PriceBlinkScale;
            yield return Wait.Seconds(BeatSeconds);
            label.Scale = rest;
            yield return Wait.Seconds(BeatSeconds);
        }
    }

    /// <summary>
    /// Only one node is tracked at a time, so the previous one is put back first. This also matters
    /// when it is the same node: its scale is then read at rest, not while enlarged.
    /// </summary>
    private float BeginSwelling(Node node)
    {
        EndSwelling();
        _swelling = (node, node.Scale);
        return node.Scale;
    }

    /// <summary>
    /// The pattern matches only when something is recorded. Clearing the record makes a second call
    /// harmless.
    /// </summary>
    private void EndSwelling()
    {
        if (_swelling is var (node, restScale))
            node.Scale = restScale;
        _swelling = null;
    }

    private void CleanupUpgradeAnimation()
    {
        EndSwelling();
        upgradeSkeletalAnimation?.Node.Active = false;
        upgradeParticleEffect?.Node.Active = false;
        UpdateCardState();
    }
}
