/*
 * Builds the wheel music as a Song of verse, chorus and break, eight, eight and four bars long.
 * Each section layers its own melody over Strum and Groove, which follow that section's chords,
 * and Loop closes the whole so that it can repeat. At 116 beats a minute a bar lasts about 2.07 s,
 * and the twenty bars about 41 s.
 */
using Spindrift.Sounds.Notation;
using Spindrift.Sounds.Synth;
using static Spindrift.Sounds.Synth.Instruments;
using static Spindrift.Sounds.Synth.Percussion;

namespace Spindrift.Sounds.Music;

/// <summary>At the wheel: a sunny calypso in C major for steel pan and marimba.</summary>
internal static class MainTheme
{
    /// <summary>
    /// Each bar of chords belongs to the melody bar at the same place, so both need the same number
    /// of bars. Dm and G share the seventh.
    /// </summary>
    private const string VerseChords = "C | F | G | C | C | F | Dm G | C";
    private const string Verse = """
        E5 -  G5 E5 .  C5 D5 E5 | F5 -  -  A5 -  -  F5 .  | D5 -  G5 D5 .  B4 C5 D5 | E5 -  -  C5 -  -  G4 .
        E5 -  G5 E5 .  C5 E5 G5 | A5 -  -  C6 -  -  A5 .  | F5 A5 .  F5 D5 .  B4 D5 | C5 -  -  -  .  C5 E5 G5
        """;

    private const string ChorusChords = "F | G | Em | Am | Dm | G | C Am | Dm G";
    private const string Chorus = """
        A5 -  -  A5 -  G5 F5 A5 | G5 -  -  D5 -  -  .  .  | G5 -  -  G5 -  F5 E5 G5 | E5 -  -  C5 -  -  .  .
        F5 -  -  F5 -  E5 D5 F5 | B5 -  -  A5 -  -  G5 .  | G5 E5 .  G5 A5 E5 .  C5 | D5 -  F5 A5 G5 -  -  .
        """;

    /// <summary>
    /// The last bar stays on G, which leads back to the verse's opening C when the music repeats.
    /// </summary>
    private const string BreakChords = "C | F | C | G";
    private const string Break = """
        C5 .  C5 E5 .  G4 A4 C5 | .  A4 .  C5 F5 .  .  .  | C5 .  C5 E5 .  G4 A4 C5 | D5 .  B4 .  G4 A4 B4 D5
        """;

    public static Sound Render() => new Song(beatsPerMinute: 116, beatsPerBar: 4)
        .Then(VerseChords, verse => verse.Melody(SteelPan, Verse) * 0.8 + Strum(verse) + Groove(verse))
        .Then(ChorusChords, chorus =>
            chorus.Melody(SteelPan, Chorus) * 0.8
            + chorus.Backing(Marimba, lowest: "G3", "1 5 8 5 3 5 8 5") * 0.28
            + chorus.Beat(Clave, "X . . X . . X . | . . X . X . . .") * 0.14
            + Strum(chorus)
            + Groove(chorus))
        .Then(BreakChords, rest => rest.Melody(Marimba, Break) * 0.9 + Strum(rest) * 0.7 + Groove(rest))
        .Loop(roomSeconds: 1.1, wet: 0.25);

    /// <summary>
    /// Folding from G3 up keeps the hand still: C becomes G3 C4 E4, F becomes A3 C4 F4, and G
    /// becomes G3 B3 D4.
    /// </summary>
    private static Sound Strum(Section section) => section.Backing(Pluck, lowest: "G3", ". x . x . x x .") * 0.15;

    /// <summary>
    /// Patterns split a bar into as many steps as they list: four for the kick, eight for the bass,
    /// sixteen for the shaker. The bass takes each root at or above F2, so F sits on F2 but C on
    /// C3.
    /// </summary>
    private static Sound Groove(Section section) =>
        section.Backing(Bass, lowest: "F2", "1 - . 3 - . 5 . | 1 - . 5 - . 1 .") * 0.45
        + section.Beat(Kick, "X . X .") * 0.4
        + section.Beat(HighConga, ". . . X . . x . . . . X . . . .") * 0.28
        + section.Beat(LowConga, ". . . . . . . X | . . . . . . X x") * 0.28
        + section.Beat(Shaker, "x . X x x . X x x . X x x . X x") * 0.3;
}
