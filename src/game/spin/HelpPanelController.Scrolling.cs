/*
 * Fits the help picture to the scroll view and moves through it with two arrow buttons. A click
 * goes through ScrollBy to ScrollToPosition, which runs a tween on the view's position, where 1 is
 * the top and 0 the bottom. The view's Scrolled event leads back to UpdateArrows, which hides an
 * arrow once its end is reached. ConnectScrolling must run only once, since it adds handlers.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

// The picture, and the arrows that lead through it.
public sealed partial class HelpPanelController
{
    private const float Top = 1;
    private const float Bottom = 0;
    private const float EndMargin = 0.01f;

    /// <summary>One step of an arrow, as a share of the way from top to bottom.</summary>
    public float scrollSpeed = 0.3f;

    public float scrollAnimationDuration = 0.5f;
    public Func<float, float> scrollCurve = Easing.SmoothStep;

    private Routine? _scroll;

    /// <summary>Shows a picture undistorted at the width of the scroll view.</summary>
    public void SetHelpContent(string imagePath)
    {
        if (helpContentImage is null)
        {
            Log.Warning(Tag + "Help Content Image is not assigned!");
            return;
        }
        if (Resources.LoadSprite(imagePath) is not { } picture)
        {
            GameLogger.LogError(Tag + "Failed to load help content image at path: " + imagePath);
            return;
        }
        helpContentImage.Sprite = picture;
        // Scales both sides by the same factor: a 500 by 2000 picture in a view 1000 wide becomes
        // 1000 by 4000.
        if (scrollRect is not null)
            helpContentImage.Node.Size = picture.Size * scrollRect.Node.Size.X / picture.Size.X;
        UpdateArrows();
    }

    /// <param name="targetPosition">1 is the top, 0 the bottom.</param>
    public void ScrollToPosition(float targetPosition)
    {
        if (scrollRect is not { } view)
            return;
        float from = view.Position, to = Math.Clamp(targetPosition, Bottom, Top);
        // Two running tweens would both write the position, so the earlier one ends first.
        _scroll?.Stop();
        _scroll = Start(Tween.Over(
            scrollAnimationDuration, t => view.Position = float.Lerp(from, to, Math.Clamp(scrollCurve(t), 0, 1))));
    }

    private void ConnectScrolling()
    {
        upArrowButton?.Clicked += () => ScrollBy(scrollSpeed);
        downArrowButton?.Clicked += () => ScrollBy(-scrollSpeed);
        scrollRect?.Scrolled += _ => UpdateArrows();
        UpdateArrows();
    }

    private void ScrollBy(float step)
    {
        if (scrollRect is null)
            return;
        // Counts from where the view is now, not from an earlier click's target. From the top,
        // finished steps of 0.3 lead to 0.7, 0.4, 0.1 and then, clamped, 0.
        ScrollToPosition(scrollRect.Position + step);
        AudioManager.Instance?.PlaySfx("button_click");
    }

    private void JumpToTop()
    {
        // A tween still running would pull the view away from the top again.
        _scroll?.Stop();
        scrollRect?.Position = Top;
    }

    private void UpdateArrows()
    {
        if (scrollRect is null)
            return;
        // The margin lets a position such as 0.995 count as the top, so an arrow does not linger
        // for a remainder too small to see.
        upArrowButton?.Node.Active = scrollRect.Position < Top - EndMargin;
        downArrowButton?.Node.Active = scrollRect.Position > Bottom + EndMargin;
    }
}
