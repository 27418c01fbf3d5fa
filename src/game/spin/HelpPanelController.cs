/*
 * Opens and closes the help panel with a fade and a scale, each held in its own routine so that a
 * new one replaces the old. InitializePanel runs once, from ShowPanel or OnStart, whichever comes
 * first, and leaves the panel hidden until ShowPanel turns it on. Closing hands Node.Destroy to an
 * animation as its last act, so a panel can be called back for as long as that animation runs.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

/// <summary>One tall picture to scroll through. It is made anew for every opening and destroys itself on closing.</summary>
public sealed partial class HelpPanelController : Component
{
    public const string PicturePath = "UI/Help/helpBg";

    private const string Tag = "[HelpPanelController] ";

    public ScrollView? scrollRect;
    public Button? upArrowButton;
    public Button? downArrowButton;
    public Button? closeButton;
    public Button? backgroundButton;
    public AlphaGroup? canvasGroup;
    public Node? panelTransform;
    public Image? helpContentImage;
    public float fadeInDuration = 0.3f;
    public float fadeOutDuration = 0.2f;
    public float scaleInDuration = 0.3f;
    public float scaleOutDuration = 0.2f;

    private bool isInitialized;
    private Routine? _fade;
    private Routine? _scale;

    private Node Panel => panelTransform ?? Node;

    /// <summary>Opens the panel, or calls it back while it is closing.</summary>
    public void ShowPanel()
    {
        // Has to come before the node is switched on, because the first run switches it off and
        // sets the alpha to 0.
        InitializePanel();
        Node.Active = true;
        SetHelpContent(PicturePath);
        JumpToTop();
        SetTouchable(true);
        // Replacing the fade also drops what was to follow it, which is how reopening a closing
        // panel saves it from Node.Destroy. The scale below does the same for a panel without an
        // alpha group.
        FadeTo(1, fadeInDuration);
        ScaleTo(1, scaleInDuration, Easing.SmoothStep);
        AudioManager.Instance?.PlaySfx("panel_open");
    }

    public void ClosePanel()
    {
        if (!Node.IsShown)
            return;
        // Without an alpha group FadeTo starts nothing and would never reach its follow-up, so the
        // scale has to carry the destruction.
        if (canvasGroup is not null)
            FadeTo(0, fadeOutDuration, then: Node.Destroy);
        else
            ScaleTo(0, scaleOutDuration, Easing.Linear, then: Node.Destroy);
        AudioManager.Instance?.PlaySfx("panel_close");
    }

    /// <summary>Fades out like <see cref="ClosePanel"/>, but keeps the panel for another showing.</summary>
    public void FadeOut() => FadeTo(0, fadeOutDuration, then: () => Node.Active = false);

    /// <summary>
    /// Only shrinks the panel; the node stays active and is not destroyed.
    /// </summary>
    public void ScaleOut() => ScaleTo(0, scaleOutDuration, Easing.Linear);

    protected override void OnCreate()
    {
        if (scrollRect is null)
            GameLogger.LogError(Tag + "滚动视图未分配！");
        if (upArrowButton is null)
            Log.Warning(Tag + "向上箭头按钮未分配");
        if (downArrowButton is null)
            Log.Warning(Tag + "向下箭头按钮未分配");
        if (closeButton is null)
            GameLogger.LogError(Tag + "关闭按钮未分配！");
        if (canvasGroup is null)
            Log.Warning(Tag + "透明度组未分配，淡入淡出将不可用");
    }

    protected override void OnStart() => InitializePanel();

    /// <summary>
    /// The follow-up runs only when the tween has finished; stopping the routine earlier discards
    /// it.
    /// </summary>
    private static IEnumerator<Wait> Animate(Wait tween, Action? then)
    {
        yield return tween;
        then?.Invoke();
    }

    private void InitializePanel()
    {
        if (isInitialized)
            return;
        // Guards the handlers below: added twice, they would make one click close or scroll twice.
        isInitialized = true;
        closeButton?.Clicked += ClosePanel;
        backgroundButton?.Clicked += ClosePanel;
        ConnectScrolling();
        canvasGroup?.Alpha = 0;
        SetTouchable(false);
        Node.Active = false;
    }

    private void SetTouchable(bool touchable)
    {
        canvasGroup?.Interactable = touchable;
        canvasGroup?.BlocksPointer = touchable;
    }

    private void FadeTo(float alpha, float seconds, Action? then = null)
    {
        _fade?.Stop();
        // Starts from the present alpha, so a panel called back at 0.4 goes on from 0.4 without a
        // jump.
        if (canvasGroup is not null)
            _fade = Start(Animate(Tween.Fade(canvasGroup, canvasGroup.Alpha, alpha, seconds), then));
    }

    private void ScaleTo(float scale, float seconds, Func<float, float> ease, Action? then = null)
    {
        _scale?.Stop();
        _scale = Start(Animate(Tween.Scale(Panel, Panel.Scale, scale, seconds, ease), then));
    }
}
