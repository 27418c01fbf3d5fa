/*
 * Closes and opens a two-part curtain. ShowTransition sets text and icon, switches the node on and
 * brings the halves together; HideTransition waits, parts them and switches the node off in
 * CompleteHide. IsShowing is true from the start of the show to the end of the hide and decides
 * what a call may do. PlaceHalves positions the halves for both directions, from the places that
 * OnCreate recorded.
 */
namespace Spindrift.Ui;

/// <summary>The curtain between pages: two halves slide in and meet, and slide out again when the next page is ready.</summary>
public sealed class SceneTransitionController : Component
{
    public Image? backgroundImage;

    /// <summary>The template places the halves where they meet.</summary>
    public Image? leftImage, rightImage;

    public Image? loadingIcon;
    public Label? loadingText;
    public AlphaGroup? canvasGroup;
    public bool useAnimation = true;
    public float slideInDuration = 0.5f;
    public float slideOutDuration = 0.4f;
    public float waitDuration = 0.1f;
    public float slideDistance = 1000;

    /// <summary>In degrees a second.</summary>
    public float iconRotationSpeed = 360;

    public Sprite? staticBackgroundSprite;

    /// <summary>The text of a state that has none of its own.</summary>
    public string staticLoadingText = "Loading...";

    private Routine? _currentAnimation;
    private Vector2 _leftOriginalPosition, _rightOriginalPosition;

    public enum TransitionState { LoadingStart, LoadingComplete }

    public bool IsShowing { get; private set; }

    public void ShowTransition(TransitionState state, string? customText = null)
    {
        // While the curtain shows, only LoadingComplete gets through, and it changes just the
        // content without sliding again. This holds during the slide out as well.
        if (IsShowing && state != TransitionState.LoadingComplete)
            return;
        SetupTransitionContent(state, customText);
        if (IsShowing)
            return;

        // Set before the node is switched on, since that can run OnCreate, which hides a curtain
        // that is not showing.
        IsShowing = true;
        Node.Active = true;
        // Openness runs from 1 to 0, fast at first: halfway through the time it is 0.5 to the
        // fourth power, 0.0625, so with a distance of 1000 each half is 62.5 from its place.
        if (useAnimation)
            _currentAnimation = Start(Tween.Over(slideInDuration, t => PlaceHalves(1 - Easing.OutQuart(t))));
        else
            PlaceHalves(0);
    }

    public void HideTransition()
    {
        if (!IsShowing)
            return;
        // Stops a slide in that is still running, or both routines would place the halves.
        _currentAnimation?.Stop();
        if (useAnimation)
            _currentAnimation = Start(SlideOut());
        else
            CompleteHide();
    }

    public void SetAnimationMode(bool useAnim) => useAnimation = useAnim;

    public void SetSlideParameters(float slideInTime, float slideOutTime, float waitTime, float distance)
    {
        slideInDuration = slideInTime;
        slideOutDuration = slideOutTime;
        waitDuration = waitTime;
        slideDistance = distance;
    }

    public void SetStaticBackground(Sprite? sprite)
    {
        // Kept for later shows too, though these skip a null sprite and leave the image as it is.
        staticBackgroundSprite = sprite;
        if (IsShowing)
            backgroundImage?.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        Node.Stretch();
        backgroundImage ??= Node.Get<Image>();
        canvasGroup ??= Node.Get<AlphaGroup>();
        canvasGroup?.Alpha = 1;
        _leftOriginalPosition = leftImage?.Node.Position ?? default;
        _rightOriginalPosition = rightImage?.Node.Position ?? default;
        // A curtain that was placed switched off is created by its first show, and must then stay on.
        if (!IsShowing)
            CompleteHide();
    }

    protected override void OnFrame() => RotateLoadingIcon();

    private void RotateLoadingIcon()
    {
        // Turns by time and not by frame: 360 degrees a second is 6 in a frame of 1/60 second. The
        // remainder keeps the angle from growing without end.
        if (useAnimation && loadingIcon?.Node is { Active: true } icon)
            icon.Angle = (icon.Angle - iconRotationSpeed * Clock.Delta) % 360;
    }

    private void SetupTransitionContent(TransitionState state, string? customText)
    {
        if (staticBackgroundSprite is not null)
            backgroundImage?.Sprite = staticBackgroundSprite;
        loadingText?.Text = string.IsNullOrEmpty(customText) ? GetDefaultText(state) : customText;
        // A value outside the enum leaves the icon as it was and takes staticLoadingText, unless
        // the caller gives a text.
        if (Enum.IsDefined(state))
            loadingIcon?.Node.Active = state == TransitionState.LoadingStart;
    }

    private string GetDefaultText(TransitionState state) => state switch
    {
        TransitionState.LoadingStart => "Loading...",
        TransitionState.LoadingComplete => "Loading complete!",
        _ => staticLoadingText,
    };

    private IEnumerator<Wait> SlideOut()
    {
        yield return Wait.Seconds(waitDuration);
        yield return Tween.Over(slideOutDuration, t => PlaceHalves(Easing.InOutQuart(t)));
        // Only here does IsShowing turn false, 0.1 + 0.4 = 0.5 seconds after the call with the
        // default times.
        CompleteHide();
    }

    private void CompleteHide()
    {
        PlaceHalves(1);
        Node.Active = false;
        IsShowing = false;
    }

    /// <summary>
    /// An openness of 0 is closed and 1 is fully open; 0.25 with a distance of 1000 puts each half
    /// 250 outwards. The recorded places are the base, so repeated calls do not add up.
    /// </summary>
    private void PlaceHalves(float openness)
    {
        var gap = new Vector2(slideDistance * openness, 0);
        leftImage?.Node.Position = _leftOriginalPosition - gap;
        rightImage?.Node.Position = _rightOriginalPosition + gap;
    }
}
