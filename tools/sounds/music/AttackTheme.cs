/*
 * Builds the raid music as a Song of two eight-bar sections. Then passes each section's chords to
 * a function that layers the melody, the backing derived from those chords, and the beats; Loop
 * closes the result so that it can repeat. At 132 beats a minute a bar lasts about 1.8 s, and the
 * sixteen bars about 29 s.
 */
using Spindrift.Sounds.Notation;
using Spindrift.Sounds.Synth;
using static Spindrift.Sounds.Synth.Instruments;
using static Spindrift.Sounds.Synth.Percussion;

namespace Spindrift.Sounds.Music;

/// <summary>On a raid: a tiptoeing marimba in A minor, until the horn gives the game away.</summary>
internal static class AttackTheme
{
    /// <summary>
    /// Bars are parted by | and line up with those of the melody. F and E share the seventh bar,
    /// where the tune changes halfway as well.
    /// </summary>
    private const string SneakChords = "Am | Am | Dm | E | Am | Am | F E | Am";
    private const string Sneak = """
        A4 .  C5 .  E5 .  D#5 E5 | .  C5 .  A4 E5 .  .  .  | D5 .  F5 .  A5 .  G#5 A5  | G#5 . E5 .  B4 .  .  .
        A4 .  C5 .  E5 .  D#5 E5 | .  A5 .  E5 C5 .  A4 .  | F5 .  C5 F5 E5 .  B4  G#4 | A4  . .  E4 A4 .  .  .
        """;

    private const string ChaseChords = "Dm | Am | E | Am | Dm | Am | F | E";
    private const string Chase = """
        F4 -  -  E4 D4 -  A4 -  | E4 -  -  D4 C4 -  A3 -  | B3 C4 D4 E4 G#4 - E4 -  | A4 -  -   E4 -  -  .  .
        F4 -  -  E4 D4 -  A4 -  | C5 -  -  B4 A4 -  E4 -  | F4 .  F4 .  A4  . C5 .  | B4 .  G#4 .  E4 F4 E4 .
        """;

    /// <summary>
    /// With G#3 as the lowest key, x gives A3 C4 E4 for Am and G#3 B3 E4 for E, so the plucked
    /// chords change by small steps.
    /// </summary>
    public static Sound Render() => new Song(beatsPerMinute: 132, beatsPerBar: 4)
        .Then(SneakChords, sneak =>
            sneak.Melody(Marimba, Sneak)
            + sneak.Backing(Bass, lowest: "E2", "1 . 5 . 1 . 5 . | 1 . 5 . 8 . 5 1") * 0.5
            + sneak.Backing(Pluck, lowest: "G#3", ". x . x . x . x") * 0.14
            + sneak.Beat(Clave, ". X . x") * 0.15
            + Drums(sneak))
        .Then(ChaseChords, chase =>
            chase.Melody(Horn, Chase) * 0.55
            + chase.Backing(Bass, lowest: "E2", "1 . 1 1 5 . 1 5") * 0.45
            + chase.Backing(Marimba, lowest: "A4", "8 5 3 5 8 5 3 5") * 0.2
            + chase.Beat(Snare, ". X . X | . . . . X . . . . . . . X . x x") * 0.3
            + Drums(chase))
        .Loop(roomSeconds: 0.9, wet: 0.22);

    /// <summary>
    /// Both sections use the same drums, which keeps the pulse steady as the tune changes hands.
    /// </summary>
    private static Sound Drums(Section section) =>
        section.Beat(Kick, "X . X .") * 0.4
        + section.Beat(Tom, ". . . X . . x . | . . . X . x X x") * 0.3
        + section.Beat(Shaker, "X x X x X x X x") * 0.25;
}
