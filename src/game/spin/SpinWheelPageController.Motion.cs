/*
 * Turns the wheel by writing its angle frame by frame. A spin begins with an endless routine that
 * speeds up and then holds its speed; the stop ends that routine, swings the wheel onto the slot
 * in three eased phases and silences the looping sound. The free spin adds steps to the current
 * angle, while eased turns go through RotateTo from a start fixed at the call, so the two must not
 * run together.
 */
using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Spin;

// How the wheel turns and comes to rest. Speeds are in degrees per second; the free spin is clockwise.
public sealed partial class SpinWheelPageController
{
    private const float SpeedUpSeconds = 0.4f;
    private const float StartSpeed = 900;
    private const float TopSpeed = 2160;
    private const string SpinLoopSound = "spinner_sound_01";
    private const float SpinLoopDelaySeconds = 0.5f;
    private const float SpinLoopVolume = 0.8f;
    private const float SpinEndSoundDelaySeconds = 0.3f;

    /// <summary>The stop rocks about the final angle: to one side of it, a little to the other, and onto it.</summary>
    private static readonly (float Offset, float Seconds, CustomEasingType Easing)[] StopPhases =
    [
        (-4, 0.8f, CustomEasingType.SmoothDeceleration),
        (1, 0.2f, CustomEasingType.GentleBounce),
        (0, 0.15f, CustomEasingType.SmoothSettle),
    ];

    private readonly Func<float, float> _bezierEasing = CubicBezier.CreateCubicBezierEasing(0.09f, 1.21f, 0.91f, 0.99f);

    /// <summary>Set during the free spin only.</summary>
    private Routine? _spinAnimationRoutine;

    /// <summary>
    /// OnSpinButtonClicked measures from here: zero elapsed marks the click of the tap that started
    /// the wheel, and for 3 seconds a click cannot stop the free spin.
    /// </summary>
    private double _spinStartTime;

    /// <summary>From 0 up to 360.</summary>
    public float GetCurrentWheelAngle() => wheelContainer?.Angle ?? 0;

    public Wait SmoothRotateToAngle(float targetAngle, float duration) => RotateTo(targetAngle, duration, _bezierEasing);

    public Wait SmoothRotateToAngleWithEasing(float targetAngle, float duration, EasingType easingType) =>
        RotateTo(targetAngle, duration, t => WheelEasing.ApplyEasing(t, easingType));

    public Wait SmoothRotateToAngleWithCustomEasing(float targetAngle, float duration, CustomEasingType easingType) =>
        RotateTo(targetAngle, duration, t => WheelEasing.ApplyCustomPhysicsEasing(t, easingType));

    public void PlaySpinEndSound() => After(SpinEndSoundDelaySeconds, () => AudioManager.Instance?.PlaySfx("spinner_sound_02"));

    private static void StopLoopingSpinSound() => AudioManager.Instance?.StopLoopingSfx(SpinLoopSound);

    private void StartOptimizedInitialSpinAnimation()
    {
        _spinStartTime = Clock.Time;
        _spinAnimationRoutine = Start(OptimizedInitialSpinRoutine());
    }

    private IEnumerator<Wait> OptimizedInitialSpinRoutine()
    {
        AudioManager.Instance?.PlaySpinWheelStart();
        After(SpinLoopDelaySeconds, () => AudioManager.Instance?.PlaySfx(SpinLoopSound, SpinLoopVolume, loop: true));
        if (wheelContainer is null)
        {
            GameLogger.LogError(Tag + "⚠️ wheelContainer 为 NULL！无法执行旋转动画");
            yield break;
        }

        for (float elapsed = 0; elapsed < SpeedUpSeconds;)
        {
            elapsed += Clock.Delta;
            // Speed times frame time gives the step, and the minus makes it clockwise. Halfway, at
            // 0.2 s, the eased share is 0.25, so the speed is 900 + 0.25 × 1260 = 1215.
            ApplyRotationToWheel(-float.Lerp(StartSpeed, TopSpeed, Easing.InQuad(elapsed / SpeedUpSeconds)) * Clock.Delta);
            yield return Wait.Frame;
        }
        while (true)
        {
            ApplyRotationToWheel(-TopSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Brings the slot at that angle under the pointer by the shorter way, even if that is against the spin.</summary>
    private IEnumerator<Wait> ExecuteOptimizedFinalSpinAnimation(float slotAngle)
    {
        // Left running, the free spin would go on changing the angle between the eased steps.
        // Clearing the field also lifts the click guard, so from here on a click can stop the
        // wheel at once.
        _spinAnimationRoutine?.Stop();
        _spinAnimationRoutine = null;
        // A slot sits on the wheel at its own angle, so the wheel needs the opposite one: slot 90
        // gives 270, and the phases aim at 266, 271 and 270.
        float finalAngle = Degrees.Normalise(-slotAngle);
        foreach (var (offset, seconds, easing) in StopPhases)
            yield return SmoothRotateToAngleWithCustomEasing(finalAngle + offset, seconds, easing);
        SetWheelAngle(finalAngle);
        StopLoopingSpinSound();
    }

    private Wait RotateTo(float targetAngle, float duration, Func<float, float> ease)
    {
        float start = GetCurrentWheelAngle();
        float turn = Degrees.ShorterWay(start, targetAngle);
        // The clamp keeps an easing from carrying the wheel past the target, and t = 1 lands on it
        // whatever the easing returns. From 350 to 10 the shorter turn is 20, and the resulting
        // 370 is stored as 10.
        return Tween.Over(duration, t => SetWheelAngle(start + turn * (t < 1 ? Math.Clamp(ease(t), 0, 1) : 1)));
    }

    private void ApplyRotationToWheel(float deltaAngle) => SetWheelAngle(GetCurrentWheelAngle() + deltaAngle);

    private void SetWheelAngle(float angle) => wheelContainer?.Angle = Degrees.Normalise(angle);
}
