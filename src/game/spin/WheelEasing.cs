/*
 * Turns the progress of a movement, from 0 to 1, into the share of the way covered. ApplyEasing
 * passes on to the shared Easing curves, while ApplyCustomPhysicsEasing computes some of its own;
 * in both, a type without a case runs evenly.
 */
namespace Spindrift.Spin;

public enum EasingType { Linear, EaseIn, EaseOut, EaseInOut, EaseInBack, EaseOutBack, EaseInOutBack, EaseOutBounce }

public enum CustomEasingType
{
    PhysicsDeceleration,
    ElasticBounce,
    SmoothSettle,
    DampedOscillation,
    SmoothDeceleration,
    GentleBounce,
}

/// <summary>The curves by which the wheel can turn to an angle.</summary>
public static class WheelEasing
{
    /// <summary>
    /// The shift by a quarter of this period starts the sine at -1, so the elastic curve begins at
    /// 0.
    /// </summary>
    private const float ElasticPeriod = 0.3f;

    public static float ApplyEasing(float t, EasingType type) => type switch
    {
        EasingType.EaseIn => Easing.InQuad(t),
        EasingType.EaseOut => Easing.OutQuad(t),
        EasingType.EaseInOut => Easing.InOutQuad(t),
        EasingType.EaseInBack => Easing.InBack(t),
        EasingType.EaseOutBack => Easing.OutBack(t),
        EasingType.EaseInOutBack => Easing.InOutBack(t),
        EasingType.EaseOutBounce => Easing.OutBounce(t),
        _ => t,
    };

    /// <summary>
    /// ElasticBounce leaves out 0 and 1, which fall through to t itself. At 1 its formula would
    /// give about 1.002 and miss the target angle.
    /// </summary>
    public static float ApplyCustomPhysicsEasing(float t, CustomEasingType type) => type switch
    {
        CustomEasingType.PhysicsDeceleration => 1 - MathF.Exp(-6 * t) * MathF.Cos(MathF.PI * t / 2),
        CustomEasingType.ElasticBounce when t is not (0 or 1) =>
            1 + MathF.Pow(2, -8 * t) * MathF.Sin((t - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod),
        CustomEasingType.SmoothSettle => Easing.SmoothStep(t),
        CustomEasingType.DampedOscillation => 1 - MathF.Exp(-5 * t) * MathF.Cos(6 * MathF.PI * t),
        CustomEasingType.SmoothDeceleration => Easing.OutCubic(t),
        CustomEasingType.GentleBounce => Easing.InOutQuad(t),
        _ => t,
    };
}
