namespace Spindrift.Content.Spin;

/// <summary>Chases light round the wheel's rim: idly at rest, racing while the wheel turns, and flashing over a prize.</summary>
internal sealed class RimLights : Component
{
    private const int LampsPerWave = 4;
    private const float IdleWavesPerSecond = 0.6f;
    private const float RacingWavesPerSecond = 4;
    private const float FlashesPerSecond = 2.5f;

    /// <summary>The lit faces of the lamps, clockwise.</summary>
    public required IReadOnlyList<Image> lamps;

    public required Node wheel;

    /// <summary>The lamps flash while this is shown.</summary>
    public Node? prize;

    private float _lastWheelAngle;
    private float _phase;

    protected override void OnFrame()
    {
        bool isTurning = wheel.Angle != _lastWheelAngle;
        bool isFlashing = !isTurning && prize is { Active: true };
        _lastWheelAngle = wheel.Angle;
        float speed = isTurning ? RacingWavesPerSecond : isFlashing ? FlashesPerSecond : IdleWavesPerSecond;
        _phase = (_phase + speed * Clock.Delta) % 1;

        // A wave of two lamps makes neighbours take turns.
        float wavelength = isFlashing ? 2 : LampsPerWave;
        for (int i = 0; i < lamps.Count; i++)
            lamps[i].Alpha = Math.Clamp(0.4f + MathF.Cos(MathF.Tau * (_phase - i / wavelength)), 0, 1);
    }
}
