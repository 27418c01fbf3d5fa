namespace Spindrift.Ui;

/// <summary>The curtain between pages: two halves slide in and meet, and slide out again when the next page is ready.</summary>
public sealed class SceneTransitionController : Component
{
    private const float IconDegreesPerSecond = 360;

    public Image? backgroundImage;

    /// <summary>The template places the halves where they meet.</summary>
    public Image? leftImage, rightImage;

    public Image? loadingIcon;
    public Label? loadingText;
    public bool useAnimation = true;
    public float slideInDuration = 0.5f;
    public float slideOutDuration = 0.4f;
    public float waitDuration = 0.1f;
    public float slideDistance = 1000;
    public Sprite? staticBackgroundSprite;

    private Routine? _slide;
    private Vector2 _leftClosed, _rightClosed;

    public enum TransitionState { LoadingStart, LoadingComplete }

    public bool IsShowing { get; private set; }

    public void ShowTransition(TransitionState state, string? customText = null)
    {
        if (IsShowing && state == TransitionState.LoadingStart)
            return;
        SetupTransitionContent(state, customText);
        if (IsShowing)
            return;

        IsShowing = Node.Active = true;
        if (useAnimation)
            _slide = Start(Tween.Over(slideInDuration, t => PlaceHalves(1 - Easing.OutQuart(t))));
        else
            PlaceHalves(0);
    }

    public void HideTransition()
    {
        if (!IsShowing)
            return;
        _slide?.Stop();
        if (useAnimation)
            _slide = Start(SlideOut());
        else
            CompleteHide();
    }

    public void SetAnimationMode(bool useAnim) => useAnimation = useAnim;

    public void SetSlideParameters(float slideInTime, float slideOutTime, float waitTime, float distance) =>
        (slideInDuration, slideOutDuration, waitDuration, slideDistance) = (slideInTime, slideOutTime, waitTime, distance);

    public void SetStaticBackground(Sprite? sprite)
    {
        staticBackgroundSprite = sprite;
        if (IsShowing)
            backgroundImage?.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        Node.Stretch();
        backgroundImage ??= Node.Get<Image>();
        (_leftClosed, _rightClosed) = (leftImage?.Node.Position ?? default, rightImage?.Node.Position ?? default);
        if (!IsShowing)
            CompleteHide();
    }

    protected override void OnFrame()
    {
        if (useAnimation && loadingIcon?.Node is { Active: true } icon)
            icon.Angle = (icon.Angle - IconDegreesPerSecond * Clock.Delta) % 360;
    }

    private void SetupTransitionContent(TransitionState state, string? customText)
    {
        bool isStart = state == TransitionState.LoadingStart;
        if (staticBackgroundSprite is not null)
            backgroundImage?.Sprite = staticBackgroundSprite;
        loadingText?.Text = string.IsNullOrEmpty(customText) ? GetDefaultText(state) : customText;
        loadingIcon?.Node.Active = isStart;
    }

    private static string GetDefaultText(TransitionState state) =>
        state == TransitionState.LoadingComplete ? "Loading complete!" : "Loading...";

    private IEnumerator<Wait> SlideOut()
    {
        yield return Wait.Seconds(waitDuration);
        yield return Tween.Over(slideOutDuration, t => PlaceHalves(Easing.InOutQuart(t)));
        CompleteHide();
    }

    private void CompleteHide()
    {
        PlaceHalves(1);
        IsShowing = Node.Active = false;
    }

    private void PlaceHalves(float openness)
    {
        var gap = new Vector2(slideDistance * openness, 0);
        leftImage?.Node.Position = _leftClosed - gap;
        rightImage?.Node.Position = _rightClosed + gap;
    }
}
