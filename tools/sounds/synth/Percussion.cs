/*
 * Makes hits from decaying sine tones, short bursts of filtered noise, or both mixed. The
 * properties are built once, when the type is initialised, and can be shared because a Sound
 * offers no way to alter its samples. The methods build a new sound on each call.
 */
namespace Spindrift.Sounds.Synth;

/// <summary>Things that are hit or shaken, shared by the music and the effects.</summary>
internal static class Percussion
{
    public static Sound Kick { get; } = Drum("G1", 0.28);

    public static Sound Tom { get; } = Drum("A2", 0.35);

    public static Sound LowConga { get; } = Drum("G3", 0.22);

    public static Sound HighConga { get; } = Drum("C4", 0.16);

    public static Sound Clave { get; } = Wood("C6");

    public static Sound Shaker { get; } = Noise.Burst(0.11, centre: 6500, focus: 1.5, attack: 0.015);

    public static Sound Snare { get; } = Noise.Burst(0.16, centre: 2800, focus: 0.7) + Drum("A3", 0.09) * 0.5;

    public static Sound Cymbal { get; } = Noise.Burst(1.3, centre: 6000, attack: 0.008);

    /// <summary>A skin is stretched by the blow, so its pitch drops onto the note.</summary>
    public static Sound Drum(string note, double seconds)
    {
        var hertz = Pitch.Hertz(note);
        // Starts 110 hertz above the note; after 0.018 seconds about 40 of them remain.
        var skin = Tone.Harmonics(seconds, time => hertz + 110 * Math.Exp(-time / 0.018), 1, 0.25);
        return skin * Envelope.Struck(seconds) + Noise.Burst(0.025, centre: 1500) * 0.2;
    }

    public static Sound Wood(string note) =>
        Tone.Ring(Pitch.Hertz(note), 0.11, (1, 1, 1), (2.3, 0.5, 0.55), (3.9, 0.25, 0.3)) + Noise.Burst(0.02, centre: 2500) * 0.4;

    /// <summary>
    /// Each triple is pitch ratio, level and share of the seconds, so the highest mode dies after a
    /// fifth of them.
    /// </summary>
    public static Sound Metal(string note, double seconds) =>
        Tone.Ring(Pitch.Hertz(note), seconds,
            (1, 0.7, 1), (1.5, 0.35, 0.8), (2.41, 0.45, 0.6), (3.77, 0.3, 0.4), (5.2, 0.2, 0.2));
}
