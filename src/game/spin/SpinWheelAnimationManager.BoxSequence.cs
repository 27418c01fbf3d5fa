/*
 * Runs the box-open sequence as one routine: the chest step, the question-mark step, clean-up,
 * then the callback and the event. Both steps, and the separately started buff light, go through
 * PlayAnimationStep, which plays a sound and shows a skeleton for a set time. Two flags steer
 * this: the playing flag refuses a second sequence, and the paused flag freezes the views and
 * their countdown. Whoever stops the routine from outside must reset both flags, because a stopped
 * routine doesn't reach the lines that clear them.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

// The chest and the question mark that bring a buff, and the light that greets it in the buff bar.
public sealed partial class SpinWheelAnimationManager
{
    private const float BoxSequenceToleranceSeconds = 0.2f;

    private Routine? _currentBoxSequence;

    public event Action? OnBoxSequenceComplete;

    public bool IsBoxSequencePlaying { get; private set; }
    public bool IsBoxSequencePaused { get; private set; }

    /// <summary>The chest, then the question mark. Refused while one plays; the callback is then dropped.</summary>
    public void PlayBoxOpenSequence(Action? onComplete = null)
    {
        if (IsBoxSequencePlaying)
            Log.Warning($"{Tag}⚠️ 宝箱动画序列正在播放中，忽略新请求 - 当前序列: {Presence(_currentBoxSequence)}");
        else
            _currentBoxSequence = Start(BoxSequence(onComplete));
    }

    /// <summary>Abandons the sequence without its callback, and unlocks the box button in the callback's place.</summary>
    public void StopBoxSequence()
    {
        _currentBoxSequence?.Stop();
        _currentBoxSequence = null;
        IsBoxSequencePlaying = false;
        IsBoxSequencePaused = false;
        CleanupBoxAnimations();
        RestoreBoxButtonState();
    }

    public void PauseBoxSequence() => SetBoxSequencePaused(true);

    public void ResumeBoxSequence() => SetBoxSequencePaused(false);

    public void RestoreBoxButtonState() => boxButton?.Interactable = true;

    public void SetLightAnimationPosition(Vector2 worldPosition)
    {
        if (lightAnimation is null)
            Log.Warning(Tag + "lightAnimation为空，无法设置位置");
        else
            lightAnimation.Node.WorldPosition = worldPosition;
    }

    /// <summary>
    /// Runs outside the sequence's routine: StopBoxSequence hides the light's picture, but the
    /// light still runs out its time and then reports "light".
    /// </summary>
    public void PlayBuffLightAnimation(Action? onComplete = null) => Start(BuffLight(onComplete));

    private static string Presence(object? thing) => thing is null ? "空" : "存在";

    private IEnumerator<Wait> BoxSequence(Action? onComplete)
    {
        IsBoxSequencePlaying = true;
        double startedAt = Clock.Time;
        yield return Wait.For(PlayBoxAnimationStep());
        yield return Wait.For(PlayWenhaoAnimationStep());
        CheckBoxSequenceLength(Clock.Time - startedAt);
        // Flags and views are cleared before the callback, so that a callback that starts a new
        // sequence isn't refused and doesn't have its views hidden by this one.
        IsBoxSequencePlaying = false;
        IsBoxSequencePaused = false;
        CleanupBoxAnimations();
        onComplete?.Invoke();
        OnBoxSequenceComplete?.Invoke();
    }

    private IEnumerator<Wait> PlayBoxAnimationStep() => PlayAnimationStep(boxAnimation, "openBox", boxAnimationDuration, "宝箱");

    private IEnumerator<Wait> PlayWenhaoAnimationStep() =>
        PlayAnimationStep(wenhaoAnimation, "questionPopup", wenhaoAnimationDuration, "问号");

    /// <summary>
    /// Only logs. With the default durations 2 + 2.2 = 4.2 s is expected, so a run of 4.3 s passes
    /// and one of 4.5 s is reported.
    /// </summary>
    private void CheckBoxSequenceLength(double actual)
    {
        float expected = boxAnimationDuration + wenhaoAnimationDuration;
        double difference = Math.Abs(actual - expected);
        if (difference > BoxSequenceToleranceSeconds)
            GameLogger.LogError($"{Tag}❌ 整个动画序列时长严重异常！实际: {actual:F2}s, 预期: {expected}s, 差异: {difference:F2}s");
    }

    private IEnumerator<Wait> BuffLight(Action? onComplete)
    {
        yield return Wait.For(PlayAnimationStep(lightAnimation, "questionPowerUp", lightAnimationDuration, "光效"));
        // The step hides the view only if it played. When playing failed, TryPlayStep has already
        // made the node active, and this line takes it down.
        Hide(lightAnimation);
        Complete("light", onComplete);
    }

    private IEnumerator<Wait> PlayAnimationStep(SkeletonView? view, string sound, float duration, string label)
    {
        AudioManager.Instance?.PlaySfx(sound);
        if (!TryPlayStep(view, label))
        {
            // Waiting the same duration without a picture keeps what follows at its usual time.
            Log.Warning($"{Tag}⚠️ {label}动画不可用，使用默认等待时间: {duration}s");
            yield return Wait.Seconds(duration);
            yield break;
        }
        // Counted frame by frame instead of in one wait, so paused frames add nothing and the step
        // resumes with the time it had left.
        float elapsed = 0;
        while (elapsed < duration)
        {
            yield return Wait.Frame;
            if (!IsBoxSequencePaused)
                elapsed += Clock.Delta;
        }
        Hide(view);
    }

    private bool TryPlayStep(SkeletonView? view, string label)
    {
        view?.Node.Active = true;
        // A view that was stopped while paused is still frozen.
        FollowPause(view);
        if (view is null)
            GameLogger.LogError($"{Tag}❌ {label}动画组件为空");
        else if (view.Play(AnimationName) is null)
            GameLogger.LogError($"{Tag}❌ {label}动画设置失败 - 骨骼数据: {Presence(view.Skeleton)}");
        else
            return true;
        return false;
    }

    private void SetBoxSequencePaused(bool paused)
    {
        // A pause takes hold only while a sequence plays; at other times the flag stays false and
        // the views run at normal speed.
        IsBoxSequencePaused = paused && IsBoxSequencePlaying;
        FollowPause(boxAnimation, lightAnimation, wenhaoAnimation);
    }

    private void FollowPause(params ReadOnlySpan<SkeletonView?> views)
    {
        foreach (var view in views)
            view?.TimeScale = IsBoxSequencePaused ? 0 : 1;
    }

    /// <summary>
    /// Includes the light, although the sequence itself shows only the chest and the question mark.
    /// </summary>
    private void CleanupBoxAnimations() => Hide(boxAnimation, lightAnimation, wenhaoAnimation);
}
