namespace Spindrift.Sounds.Synth;

/// <summary>A value that changes over a sound's time, in seconds: a wave, a level or a pitch.</summary>
public delegate double Curve(double time);

/// <summary>Mono sound that never changes: <c>+</c> mixes two, <c>*</c> sets a level or applies an envelope.</summary>
public sealed class Sound(double[] samples)
{
    public const int SampleRate = 32_000;

    public ReadOnlySpan<double> Samples => samples;

    public int Length => samples.Length;

    public double Seconds => (double)Length / SampleRate;

    public static Sound operator +(Sound first, Sound second) => Mix([(0, first), (0, second)]);

    public static Sound operator *(Sound sound, double level) => sound.Map((sample, _) => sample * level);

    public static Sound operator *(Sound sound, Curve envelope) => sound.Map((sample, time) => sample * envelope(time));

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Samples the wave in time order, so it may keep state.</summary>
    public static Sound Of(double seconds, Curve wave)
    {
        var result = new double[SamplesIn(seconds)];
        for (var i = 0; i < result.Length; i++)
            result[i] = wave((double)i / SampleRate);
        return new Sound(result);
    }

    public static Sound Mix(IEnumerable<(double Start, Sound Sound)> parts)
    {
        var placed = parts.Select(part => (Offset: SamplesIn(part.Start), part.Sound)).ToList();
        var result = new double[placed.Max(part => part.Offset + part.Sound.Length)];
        foreach (var (offset, sound) in placed)
        {
            for (var i = 0; i < sound.Length; i++)
                result[offset + i] += sound.Samples[i];
        }

        return new Sound(result);
    }

    /// <summary>Evenly spaced sounds, each made from its number.</summary>
    public static Sound Repeat(int count, double every, Func<int, Sound> sound) =>
        Mix(Enumerable.Range(0, count).Select(i => (i * every, sound(i))));

    public Sound At(double seconds) => Mix([(seconds, this)]);

    /// <summary>Passes each sample and its time through a step, in time order.</summary>
    public Sound Map(Func<double, double, double> step)
    {
        var next = 0;
        return Of(Seconds, time => step(samples[next++], time));
    }

    /// <summary>Makes a seamless loop: whatever rings past the end is heard at the start.</summary>
    public Sound WrappedTo(double seconds)
    {
        var result = new double[SamplesIn(seconds)];
        for (var i = 0; i < Length; i++)
            result[i % result.Length] += samples[i];
        return new Sound(result);
    }
}
