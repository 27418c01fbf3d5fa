/*
 * Shows the current multiplier on a banner that grows and fades in, holds, and fades out.
 * PlayShowAnimation switches the node on and starts Flash, which ends by switching it off again
 * through HideImmediately. The text comes from the player state: OnEnable reads it and listens for
 * changes, and OnDisable stops listening, so changes missed while hidden are caught up on the next
 * showing.
 */
using Spindrift.Core;

namespace Spindrift.Spin;

/// <summary>The banner that flashes the chosen multiplier for a second. Its node is switched off the rest of the time.</summary>
public sealed class MultiplePanelController : Component
{
    private const string Tag = "[MultiplePanelController] ";

    public Label? multipleText;
    public float showAnimationDuration = 0.6f;

    /// <summary>The length of the hold, and again that of the fade-out.</summary>
    public float hideAnimationDuration = 0.2f;

    public float startScale = 0.8f;
    public float endScale = 1;

    private Routine? _animation;

    /// <summary>
    /// Adds the group on first use, so the banner works on a node that was set up without one.
    /// </summary>
    private AlphaGroup Group => Node.GetOrAdd<AlphaGroup>();

    public bool IsAnimating() => _animation is { IsRunning: true };

    public string GetCurrentDisplayText() => multipleText?.Text ?? "";

    public void SetMultiplierText(string text) => multipleText?.Text = text;

    public void RefreshDisplay() => UpdateMultiplierDisplay();

    public void PlayShowAnimation()
    {
        if (multipleText is null)
            GameLogger.LogError(Tag + "multipleText组件为空，无法显示倍数");
        // The node goes on before the routine starts, as hiding a component interrupts its
        // routines.
        Node.Active = true;
        // A second call during a flash begins again from the start, with one routine in charge of
        // alpha and scale.
        _animation?.Stop();
        _animation = Start(Flash());
    }

    public void HideImmediately()
    {
        Group.Alpha = 0;
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        Group.Alpha = 0;
        Node.Scale = startScale;
    }

    protected override void OnEnable()
    {
        // The event is static and would hold on to this banner, so each subscription here needs
        // its removal in OnDisable.
        PlayerState.OnMultiplierChanged += OnMultiplierChanged;
        if (multipleText is not null)
            UpdateMultiplierDisplay();
    }

    protected override void OnStart()
    {
        if (multipleText is null)
            GameLogger.LogError(Tag + "multipleText组件未分配");
        // PlayShowAnimation may have been called before this runs; hiding without the check would
        // cut that first flash off.
        if (!IsAnimating())
            HideImmediately();
    }

    // A banner that is hidden with its page must not come back half faded.
    protected override void OnDisable()
    {
        PlayerState.OnMultiplierChanged -= OnMultiplierChanged;
        HideImmediately();
    }

    private void OnMultiplierChanged(int oldMultiplier, int newMultiplier) => UpdateMultiplierDisplay();

    private void UpdateMultiplierDisplay()
    {
        if (multipleText is null)
            GameLogger.LogError(Tag + "multipleText组件为空，无法更新显示");
        SetMultiplierText($"X{PlayerState.Instance.CurrentMultiplier}");
    }

    private IEnumerator<Wait> Flash()
    {
        // With the default lengths the flash takes 0.6 to appear, 0.2 to hold and 0.2 to fade, one
        // second in all.
        yield return Tween.Over(showAnimationDuration, t =>
        {
            Group.Alpha = Easing.SmoothStep(t);
            Node.Scale = float.Lerp(startScale, endScale, Easing.SmoothStep(t));
        });
        yield return Wait.Seconds(hideAnimationDuration);
        yield return Tween.Fade(Group, 1, 0, hideAnimationDuration, Easing.SmoothStep);
        HideImmediately();
    }
}
