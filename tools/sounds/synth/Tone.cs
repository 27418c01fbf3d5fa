namespace Spindrift.Sounds.Synth;

/// <summary>Pitched sound, built from sine waves.</summary>
internal static class Tone
{
    /// <summary>Overtones above this would be shrill, or fold back out of tune.</summary>
    private const double HighestHertz = 12_000;

    public static Sound Sine(double seconds, Curve pitch) => Harmonics(seconds, pitch, 1);

    /// <summary>A steady tone, from the levels of its first, second and further harmonics.</summary>
    public static Sound Harmonics(double seconds, Curve pitch, params double[] levels)
    {
        var phase = 0.0;
        return Sound.Of(seconds, time =>
        {
            phase += Math.Tau * pitch(time) / Sound.SampleRate;
            var sum = 0.0;
            for (var i = 0; i < levels.Length; i++)
                sum += levels[i] * Math.Sin(phase * (i + 1));
            return sum;
        });
    }

    /// <summary>A struck body. Each mode rings at a ratio of the pitch, for its own share of the seconds.</summary>
    public static Sound Ring(double hertz, double seconds, params (double Ratio, double Level, double Life)[] modes) =>
        Sound.Mix(modes
            .Where(mode => hertz * mode.Ratio < HighestHertz)
            .Select(mode => (0.0, Mode(hertz * mode.Ratio, seconds * mode.Life, mode.Level))));

    private static Sound Mode(double hertz, double seconds, double level) =>
        Sound.Of(seconds, time => level * Math.Sin(Math.Tau * hertz * time)) * Envelope.Struck(seconds);
}
