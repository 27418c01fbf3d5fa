namespace Spindrift.Sounds.Synth;

/// <summary>Unpitched sound. It is seeded, so every run writes the same files.</summary>
internal static class Noise
{
    private const int Seed = 7;

    /// <summary>Noise around a moving centre, at an even level. More focus narrows it from a rush towards a whistle.</summary>
    public static Sound Band(double seconds, Curve centre, double focus = 1)
    {
        var random = new Random(Seed);
        var white = Sound.Of(seconds, _ => 2 * random.NextDouble() - 1);
        var band = white.BandPass(centre, focus).LowPass(time => 2 * centre(time));
        return band * (time => Math.Sqrt(focus * Sound.SampleRate / (Math.Tau * centre(time))));
    }

    public static Sound Burst(double seconds, double centre, double focus = 1, double attack = 0.002) =>
        Band(seconds, _ => centre, focus) * Envelope.Struck(seconds, attack);

    public static Sound Whoosh(double seconds, double from, double to) =>
        Band(seconds, Pitch.Glide(from, to, seconds), focus: 2) * Envelope.Swell(seconds, peakAt: 0.45 * seconds);
}
