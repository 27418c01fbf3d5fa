/*
 * Shifts a node by the inset of one screen edge plus a margin. OnCreate records the position and
 * OnStart applies the first shift; later calls replace that shift and do not add to it, because
 * Shift reckons from the recorded position. For the top edge the inset comes from the simulation
 * or from the host, with the display's own figures as fallback; the other edges use the safe area.
 */
using Spindrift.Core;

namespace Spindrift.Ui;

public enum AdaptationType { TopStatusBar, BottomSafeArea, LeftSafeArea, RightSafeArea }

/// <summary>Moves its node clear of the status bar or of a cut-out, always from the position that the template gave it.</summary>
public sealed partial class SafeAreaAdapter : Component
{
    public bool enableAdaptation = true;
    public AdaptationType adaptationType = AdaptationType.TopStatusBar;

    /// <summary>Added to every offset but zero.</summary>
    public float customMargin = 5;

    /// <summary>
    /// Recorded in OnCreate, which must have run before any shift or reset.
    /// </summary>
    private Vector2 originalPosition;

    /// <summary>
    /// True after a shift by zero too, so it does not tell whether the node has moved.
    /// </summary>
    public bool hasAppliedAdaptation { get; private set; }

    /// <summary>
    /// The screen's y runs upwards: a height of 2400 with a safe area that ends at 2300 leaves 100.
    /// </summary>
    private static float TopInset => Screen.Height - Screen.Display.SafeArea.Max.Y;

    public static float GetAndroidStatusBarHeight()
    {
        int fromHost = NativeBridge.GetStatusBarHeight();
        // Zero or less from the host counts as no answer; then comes the display's own height, and
        // last the gap above the safe area.
        return fromHost > 0 ? fromHost : Screen.Display.StatusBarHeight ?? TopInset;
    }

    public float GetTopAdaptationOffset() => enableSimulation ? GetSimulatedTopOffset() : GetRealTopOffset();

    public float GetRealTopOffset() => GetAndroidTopOffset();

    public float GetAndroidTopOffset() => WithMargin(GetAndroidStatusBarHeight());

    public float GetIOSTopOffset()
    {
        const int ShortestNotch = 41, TallestNotch = 50;
        const float NotchShare = 0.5f;

        int fromHost = NativeBridge.GetStatusBarHeight();
        // Heights from 41 to 50 are halved: 47 gives 23.5 + 5 = 28.5 with the default margin.
        // Others are scaled by step, so 59 gives 35.4 + 5 = 40.4.
        if (fromHost is >= ShortestNotch and <= TallestNotch)
            return WithMargin(fromHost * NotchShare);
        return WithMargin(ScaledForIOS(fromHost > 0 ? fromHost : TopInset));
    }

    public void ApplyAdaptation()
    {
        if (!enableAdaptation)
            return;
        var safeArea = Screen.Display.SafeArea;
        // Each shift points inwards: down from the top, up from the bottom, right from the left
        // edge and left from the right.
        Shift(adaptationType switch
        {
            AdaptationType.TopStatusBar => new Vector2(0, -GetTopAdaptationOffset()),
            AdaptationType.BottomSafeArea => new Vector2(0, WithMargin(safeArea.Min.Y)),
            AdaptationType.LeftSafeArea => new Vector2(WithMargin(safeArea.Min.X), 0),
            _ => new Vector2(-WithMargin(Screen.Width - safeArea.Max.X), 0),
        });
    }

    /// <summary>Takes the host's height where it has one, even while simulating.</summary>
    public void ApplyAdaptationWithNativeHeight()
    {
        bool adaptsTop = enableAdaptation && adaptationType == AdaptationType.TopStatusBar;
        int height = adaptsTop ? NativeBridge.GetStatusBarHeight() : 0;
        if (height > 0)
            Shift(new Vector2(0, -WithMargin(height)));
        else
            ApplyAdaptation();
    }

    public void ResetToOriginalPosition()
    {
        Node.Position = originalPosition;
        hasAppliedAdaptation = false;
    }

    public void RefreshAdaptation()
    {
        ResetToOriginalPosition();
        ApplyAdaptation();
    }

    /// <summary>Resets now, and adapts when the host has answered.</summary>
    public void RefreshAdaptationAsync()
    {
        if (!enableAdaptation)
            return;
        ResetToOriginalPosition();
        // The answer's value is not used; it is only the signal to read the height again.
        // enableAdaptation is checked once more at that time.
        NativeBridge.GetStatusBarHeightAsync(_ => ApplyAdaptation());
    }

    protected override void OnCreate() => originalPosition = Node.Position;

    protected override void OnStart() => ApplyAdaptation();

    /// <summary>
    /// The switch binds tighter than the product, so it yields the factor. The bounds are
    /// exclusive: 40 gives 40 × 0.4 = 16, and 20 gives 6.
    /// </summary>
    private static float ScaledForIOS(float height) => height * height switch { > 40 => 0.6f, > 20 => 0.4f, _ => 0.3f };

    /// <summary>
    /// An edge without an inset gets no margin either, so the node stays in place there.
    /// </summary>
    private float WithMargin(float inset) => inset > 0 ? inset + customMargin : 0;

    private void Shift(Vector2 offset)
    {
        Node.Position = originalPosition + offset;
        hasAppliedAdaptation = true;
    }
}
