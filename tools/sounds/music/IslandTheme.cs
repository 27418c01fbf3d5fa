/*
 * Builds the island music as a Song of two eight-bar sections, each a melody over the shared Sway
 * backing, closed by Loop so that it can repeat. At 84 beats a minute a three-beat bar lasts about
 * 2.14 s, and the sixteen bars about 34 s.
 */
using Spindrift.Sounds.Notation;
using Spindrift.Sounds.Synth;
using static Spindrift.Sounds.Synth.Instruments;
using static Spindrift.Sounds.Synth.Percussion;

namespace Spindrift.Sounds.Music;

/// <summary>At home: a slow waltz in C major for flute and kalimba, with the sea behind it.</summary>
internal static class IslandTheme
{
    private const string ShoreChords = "C | Em | F | C | Am | Em | F | G";
    private const string Shore = """
        E5 -  -  -  G5 -  | B4 -  -  -  D5 E5 | C5 -  -  -  A4 C5 | G4 -  -  -  .  .
        E5 -  -  -  A5 -  | G5 -  -  -  E5 D5 | C5 -  A4 -  C5 E5 | D5 -  -  -  .  .
        """;

    private const string BreezeChords = "F | G | Em | Am | Dm | G | C | C";
    private const string Breeze = """
        A5 -  -  G5 F5 -  | G5 -  -  -  D5 -  | G5 -  -  F5 E5 -  | E5 -  -  -  C5 -
        F5 -  -  E5 D5 -  | B4 -  D5 -  G5 -  | E5 -  -  -  D5 -  | C5 -  -  -  .  .
        """;

    /// <summary>
    /// Longer than the two bars, about 4.3 s, between wave starts, so each wave is still fading as
    /// the next one rises.
    /// </summary>
    private const double WaveSeconds = 7;

    public static Sound Render() => new Song(beatsPerMinute: 84, beatsPerBar: 3)
        .Then(ShoreChords, shore => shore.Melody(Flute, Shore) * 0.5 + Sway(shore))
        .Then(BreezeChords, breeze =>
            breeze.Melody(SteelPan, Breeze) * 0.55 + breeze.Beat(LowConga, "X . . x x .") * 0.15 + Sway(breeze))
        .Loop(roomSeconds: 1.8, wet: 0.28);

    /// <summary>
    /// The backing takes its notes from the section's chords, so new chords need no change here.
    /// The wave pattern spans four bars and starts a wave in the first and third.
    /// </summary>
    private static Sound Sway(Section section) =>
        section.Backing(Kalimba, lowest: "G3", "1 5 8 5 3 5") * 0.24
        + section.Backing(Pad, lowest: "G3", "x") * 0.09
        + section.Backing(Bass, lowest: "E2", "1 - 5") * 0.3
        + section.Beat(Shaker, ". . X x X .") * 0.07
        + section.Beat(Wave(), "X | . | x | .") * 0.05;

    /// <summary>
    /// The noise swells for 2.5 s and fades over the other 4.5 s, while its band keeps climbing to
    /// the end.
    /// </summary>
    private static Sound Wave() =>
        Noise.Band(WaveSeconds, Pitch.Glide(500, 2200, WaveSeconds), focus: 0.5) * Envelope.Swell(WaveSeconds, peakAt: 2.5);
}
