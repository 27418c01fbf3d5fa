/*
 * Holds display settings as plain values; the safe area starts as the whole screen.
 */
namespace Spindrift.Tests.Support;

public sealed class FakeDisplay : IDisplay
{
    public Rect SafeArea { get; set; } = new(Vector2.Zero, Screen.Size);
    public float? StatusBarHeight { get; set; }
    public bool IsFullScreen { get; set; }
    public bool NeverSleeps { get; set; }
}
