namespace Spindrift.Platform.Animation;

/// <summary>
/// Waits that animate. The first step is taken at once and already covers this frame's time,
/// the last has t = 1 exactly, and the wait ends in the frame after it.
/// </summary>
public static class Tween
{
    public static Wait Over(float seconds, Action<float> apply) => Wait.For(Steps(seconds, apply));

    public static Wait Scale(Node node, float from, float to, float seconds, Func<float, float>? ease = null) =>
        Over(seconds, ease, t => node.Scale = float.Lerp(from, to, t));

    /// <summary>Scales from rest to the peak and back, taking the seconds for each way.</summary>
    public static Wait Pulse(Node node, float rest, float peak, float seconds, Func<float, float>? ease = null) =>
        Wait.For(InTurn(Scale(node, rest, peak, seconds, ease), Scale(node, peak, rest, seconds, ease)));

    public static Wait Move(Node node, Vector2 from, Vector2 to, float seconds, Func<float, float>? ease = null) =>
        Over(seconds, ease, t => node.Position = Vector2.Lerp(from, to, t));

    public static Wait Fade(AlphaGroup group, float from, float to, float seconds, Func<float, float>? ease = null) =>
        Over(seconds, ease, t => group.Alpha = float.Lerp(from, to, t));

    private static Wait Over(float seconds, Func<float, float>? ease, Action<float> apply) =>
        Over(seconds, ease is null ? apply : t => apply(ease(t)));

    private static IEnumerator<Wait> InTurn(Wait first, Wait second)
    {
        yield return first;
        yield return second;
    }

    private static IEnumerator<Wait> Steps(float seconds, Action<float> apply)
    {
        // Sums of frame times fall a hair short of round figures.
        const float NearlyOne = 0.99999f;
        for (float elapsed = 0, t = 0; t < 1;)
        {
            elapsed += Clock.Delta;
            t = elapsed < seconds * NearlyOne ? elapsed / seconds : 1;
            apply(t);
            yield return Wait.Frame;
        }
    }
}
