/*
 * Builds easing functions from two control points, for timing curves where time x and progress y
 * both depend on a hidden parameter t. CreateCubicBezierEasing returns the Ease method of a new
 * instance, which keeps eleven samples of x taken at even steps of t. For each x, ParameterFor
 * picks a first guess from those samples and refines it with FollowSlope or Bisect, and Ease then
 * reads y at the t it found.
 */
namespace Spindrift.Spin;

/// <summary>A timing curve from (0, 0) to (1, 1) that two control points shape.</summary>
public sealed class CubicBezier
{
    private const int NEWTON_ITERATIONS = 4;
    private const float NEWTON_MIN_SLOPE = 0.001f;
    private const float SUBDIVISION_PRECISION = 1e-7f;
    private const int SUBDIVISION_MAX_ITERATIONS = 10;
    private const int SPLINE_TABLE_SIZE = 11;
    private const float SAMPLE_STEP_SIZE = 1f / (SPLINE_TABLE_SIZE - 1);

    private readonly Axis _x;
    private readonly Axis _y;
    private readonly float[] _samples;

    private CubicBezier(Axis x, Axis y)
    {
        _x = x;
        _y = y;
        _samples = [.. Enumerable.Range(0, SPLINE_TABLE_SIZE).Select(i => x.At(i * SAMPLE_STEP_SIZE))];
    }

    public static Func<float, float> CreateCubicBezierEasing(float x1, float y1, float x2, float y2)
    {
        // With both x values in [0, 1], x never falls as t grows, and the table search and Bisect
        // depend on that. The y values are free, so a curve may overshoot.
        if (x1 is < 0 or > 1 || x2 is < 0 or > 1)
        {
            Log.Warning("[SpinWheelPageController] createCubicBezierEasing: bezier x 参数必须在 [0, 1] 区间内。将使用线性缓动作为备用。");
            return Easing.Linear;
        }
        return x1 == y1 && x2 == y2 ? Easing.Linear : new CubicBezier(new Axis(x1, x2), new Axis(y1, y2)).Ease;
    }

    private float Ease(float x) => x is 0 or 1 ? x : _y.At(ParameterFor(x));

    private float ParameterFor(float x)
    {
        int i = 0;
        // Stops at the second-to-last sample so that i + 1 stays in the table. With x1 = 0 and x2
        // = 1 the samples begin 0, 0.028, 0.104, 0.216; x = 0.16 gives i = 2 and a guess of 0.2 +
        // 0.056 / 0.112 * 0.1 = 0.25.
        while (i < SPLINE_TABLE_SIZE - 2 && _samples[i + 1] <= x)
            i++;
        float low = i * SAMPLE_STEP_SIZE;
        float guess = low + (x - _samples[i]) / (_samples[i + 1] - _samples[i]) * SAMPLE_STEP_SIZE;
        // Newton's step divides by the slope, so a nearly flat stretch would throw t far off;
        // there the bracket from the table is halved instead.
        return _x.SlopeAt(guess) switch
        {
            >= NEWTON_MIN_SLOPE => FollowSlope(x, guess),
            0 => guess,
            _ => Bisect(x, low, low + SAMPLE_STEP_SIZE),
        };
    }

    private float FollowSlope(float x, float t)
    {
        for (int i = 0; i < NEWTON_ITERATIONS && _x.SlopeAt(t) != 0; i++)
            t -= (_x.At(t) - x) / _x.SlopeAt(t);
        return t;
    }

    private float Bisect(float x, float low, float high)
    {
        // Ten halvings of a bracket 0.1 wide leave t within about 0.0001, even if the error in x
        // never gets down to the precision.
        for (int step = 1; ; step++)
        {
            float t = (low + high) / 2;
            float error = _x.At(t) - x;
            if (Math.Abs(error) <= SUBDIVISION_PRECISION || step == SUBDIVISION_MAX_ITERATIONS)
                return t;
            if (error > 0)
                high = t;
            else
                low = t;
        }
    }

    /// <summary>One coordinate of the curve, given that coordinate of the two control points.</summary>
    private readonly record struct Axis(float First, float Second)
    {
        public float At(float t) => 3 * (1 - t) * t * float.Lerp(First, Second, t) + t * t * t;

        public float SlopeAt(float t) =>
            3 * ((1 - t) * (1 - t) * First + 2 * (1 - t) * t * (Second - First) + t * t * (1 - Second));
    }
}
