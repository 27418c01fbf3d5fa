/*
 * Shapes a progress t by plain arithmetic, without state or clamping, so a t outside 0 to 1 runs
 * on along the formula. The In curves hold the formulas, a matching Out is the same curve turned
 * about as 1 - In(1 - t), and InOut joins half-size copies of both at t = 0.5. The Back curves
 * leave the range 0 to 1 on their way.
 */
namespace Spindrift.Platform.Animation;

/// <summary>The standard curves, from 0 at t = 0 to 1 at t = 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => InOut(InQuad, t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutCubic(float t) => InOut(InCubic, t);

    public static float InQuart(float t) => t * t * t * t;

    public static float OutQuart(float t) => 1 - InQuart(1 - t);

    public static float InOutQuart(float t) => InOut(InQuart, t);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static float InBack(float t) => Back(t, Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float InOutBack(float t) => InOut(static t => Back(t, Overshoot * 1.525f), t);

    public static float OutBounce(float t)
    {
        const float Steepness = 7.5625f, Span = 2.75f;
        // Picks the parabola of the current bounce by its lowest point. At t = 1 the last one
        // gives 7.5625 * (0.125 / 2.75)² + 0.984375 = 1.
        var (peak, height) = (t * Span) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return Steepness * InQuad(t - peak / Span) + height;
    }

    /// <summary>There and back: 0 at both ends, 1 in the middle.</summary>
    public static float Arch(float t) => MathF.Sin(MathF.PI * t);

    /// <summary>
    /// Below zero until t = overshoot / (overshoot + 1), about 0.63 for an overshoot of 1.70158.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
