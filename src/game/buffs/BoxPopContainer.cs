/*
 * Drives the chest pop-up on top of PopContainer, which supplies the preparing, revealing and
 * hiding. Showing goes through PrepareToShow and, if that agrees, Reveal; closing either hides or
 * destroys the node, as destroyOnClose says. The test methods lead to the same paths.
 */
namespace Spindrift.Buffs;

/// <summary>Shows what the wheel's chest can bring. All that it shows is built into its template.</summary>
public sealed class BoxPopContainer : PopContainer
{
    private const int TracesPerSecond = 5;

    private int _lastTrace;

    /// <param name="rewards">Not read: the artwork is the template's.</param>
    public void ShowBoxPopup(List<RewardData>? rewards = null)
    {
        // Reset before the reveal, so that a second showing traces its progress from the start.
        _lastTrace = 0;
        if (PrepareToShow())
            Reveal();
    }

    public void HideBoxPopup() => HideAnimated();

    public void HideBoxPopupImmediately() => DestroySelf();

    public void TestShowBoxPopup() => ShowBoxPopup();

    public void ForceEnableAnimationTest()
    {
        enableAnimation = true;
        ShowBoxPopup();
    }

    public void TestHidePopup() => HideBoxPopup();

    public void TestDestroyPopup() => HideBoxPopupImmediately();

    protected override void Close()
    {
        if (destroyOnClose)
            HideBoxPopupImmediately();
        else
            HideBoxPopup();
    }

    protected override void OnShowProgress(float elapsed, float faded, float grown)
    {
        // Counts fifths of a second: 0.19 s gives 0 and 0.25 s gives 1, so a trace is written when
        // the number changes and not on every frame. A slow frame that skips several fifths writes
        // one.
        int due = (int)(elapsed * TracesPerSecond);
        if (due != _lastTrace)
            Trace($"淡入进度: {faded:F2}, 缩放进度: {grown:F2}");
        _lastTrace = due;
    }

    public sealed class RewardData
    {
        public string? rewardType;
        public int amount;
        public string? iconPath;
        public string? bgIconPath;
    }
}
