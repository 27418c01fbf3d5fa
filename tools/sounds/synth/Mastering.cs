namespace Spindrift.Sounds.Synth;

/// <summary>The last steps before a sound becomes a file.</summary>
internal static class Mastering
{
    /// <summary>Leaves room for the music and a second effect on top.</summary>
    private const double HighestPeak = 0.75;

    /// <summary>The ear judges a short sound by its loudest stretch of about this length.</summary>
    private const double LoudnessSeconds = 0.08;

    private const double InaudibleShareOfPeak = 0.004;
    private const double FadeSeconds = 0.02;

    /// <summary>Drops the tail that nobody would hear and fades out what is left.</summary>
    public static Sound WithSoftEnd(this Sound sound)
    {
        var inaudible = Peak(sound) * InaudibleShareOfPeak;
        var samples = sound.Samples.ToArray();
        var kept = new Sound(samples[..Array.FindLastIndex(samples, sample => Math.Abs(sample) > inaudible)]);
        return kept * (time => Envelope.Ramp((kept.Seconds - time) / FadeSeconds));
    }

    /// <summary>Brings the loudest stretch to the given level, or as near as the peaks allow.</summary>
    public static Sound AtLoudness(this Sound sound, double decibels) =>
        sound * Math.Min(Math.Pow(10, decibels / 20) / Loudness(sound), HighestPeak / Peak(sound));

    private static double Peak(Sound sound) => sound.Samples.ToArray().Max(Math.Abs);

    private static double Loudness(Sound sound)
    {
        var samples = sound.Samples;
        var window = Sound.SamplesIn(LoudnessSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
