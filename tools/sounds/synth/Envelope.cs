namespace Spindrift.Sounds.Synth;

/// <summary>Shapes of level over time. Each starts from silence and is silent again after its seconds.</summary>
internal static class Envelope
{
    /// <summary>Natural logarithm of the fall over a struck sound's life: 60 decibels.</summary>
    private const double Fall = 6.9;

    public static Curve Struck(double seconds, double attack = 0.002) =>
        time => Ramp(time / attack) * Math.Exp(-Fall * time / seconds);

    public static Curve Held(double seconds, double attack, double release) =>
        time => Ramp(time / attack) * Ramp((seconds - time) / release);

    public static Curve Swell(double seconds, double peakAt) => Held(seconds, peakAt, seconds - peakAt);

    /// <summary>A flutter to lay over another envelope.</summary>
    public static Curve Tremolo(double hertz, double depth) => time => 1 - depth * (1 + Math.Sin(Math.Tau * hertz * time)) / 2;

    /// <summary>Rises smoothly from 0 to 1 as progress does.</summary>
    public static double Ramp(double progress) => progress switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => progress * progress * (3 - 2 * progress),
    };
}
