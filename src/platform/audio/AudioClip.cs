/*
 * Holds a sound in memory; its length is samples over rate, so 22050 samples at 44100 last 0.5 s.
 */
namespace Spindrift.Platform.Audio;

/// <summary>A sound as 16-bit mono samples.</summary>
public sealed class AudioClip(string name, int sampleRate, short[] samples)
{
    public string Name => name;
    public int SampleRate => sampleRate;
    public ReadOnlySpan<short> Samples => samples;
    public TimeSpan Length => TimeSpan.FromSeconds((double)samples.Length / sampleRate);
}
