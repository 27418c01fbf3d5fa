using Spindrift.Sounds.Synth;
using static Spindrift.Sounds.Effects.Foley;
using static Spindrift.Sounds.Notation.Phrase;
using static Spindrift.Sounds.Synth.Instruments;
using static Spindrift.Sounds.Synth.Percussion;

namespace Spindrift.Sounds.Effects;

/// <summary>The island's treasure chest and the wheel's mystery box.</summary>
internal static class ChestEffects
{
    public static Sound Rattle() => Wood("G3") + Wood("C4").At(0.08) * 0.8 + Shards(3, 0.15).At(0.03) * 0.25;

    public static Sound Treasure() =>
        (Metal("G5", 0.1) * 0.5 + Creak(0.4).At(0.04) + (LidFliesOpen() + Coins(12, 0.8).At(0.2) * 0.4).At(0.42)).InRoom();

    /// <summary>Lasts as long as the box is on screen: two seconds.</summary>
    public static Sound ShakeAndBurst() =>
        (Sound.Repeat(3, 0.24, shake => Rattle() * (0.6 + 0.2 * shake))
        + Creak(0.35).At(0.68)
        + (LidFliesOpen() + Sparkles(8, 0.6).At(0.2) * 0.3).At(1)).InRoom();

    /// <summary>Springs out, then ends on an unresolved note, as a question does.</summary>
    public static Sound Question() =>
        (Spring("C4", "G4", 0.55)
        + Play(Marimba, 0.5, "E5 C5 . A5").At(0.22) * 0.7
        + Play(Bell, 0.4, "D6").At(0.72) * 0.5).InRoom();

    public static Sound PowerUp() =>
        (SlideWhistle("C4", "C6", 0.8) * Envelope.Tremolo(18, depth: 0.6) * 0.5
        + Play(Marimba, 0.75, "C4 G4 C5 E4 C5 E5 G4 E5 G5 A5") * 0.45
        + (Play(Bell, 0.6, "C6+E6+G6") * 0.45 + Sparkles(8, 0.6) * 0.3).At(0.75)).InRoom();

    private static Sound LidFliesOpen() =>
        Wood("G3") + Drum("C3", 0.2) * 0.6 + Cymbal * 0.12 + Play(Kalimba, 0.35, "C5 E5 G5 C6 E6 G6") * 0.45;
}
