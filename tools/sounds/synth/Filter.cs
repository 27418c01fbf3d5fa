/*
 * Runs a sound through one recursive filter and picks its low or band output; each run owns two
 * state values, which rely on Map visiting samples in time order.
 */
namespace Spindrift.Sounds.Synth;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal static class Filter
{
    private const double FlatFocus = 0.707;
    private const double HighestHertz = 0.4 * Sound.SampleRate;

    public static Sound LowPass(this Sound sound, Curve hertz) => Run(sound, hertz, FlatFocus, (low, _) => low);

    /// <summary>
    /// The raw band output peaks at focus, so dividing by it brings the centre back to a gain of 1.
    /// </summary>
    public static Sound BandPass(this Sound sound, Curve hertz, double focus) =>
        Run(sound, hertz, focus, (_, band) => band / focus);

    private static Sound Run(Sound sound, Curve hertz, double focus, Func<double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return sound.Map((sample, time) =>
        {
            // The cap holds the tangent's argument to 0.4 pi, short of its pole at half pi.
            var rate = Math.Tan(Math.PI * Math.Min(hertz(time), HighestHertz) / Sound.SampleRate);
            var band = (bandState + rate * (sample - lowState)) / (1 + rate * (rate + 1 / focus));
            var low = lowState + rate * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return output(low, band);
        });
    }
}
