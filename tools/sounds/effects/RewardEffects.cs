/*
 * Composes the prize and building sounds from coins, sparkles, nails and short tunes. Delays that
 * look arbitrary are mostly tied to a phrase's bar length or to the spacing of repeated hits, so a
 * change to one needs the other changed too.
 */
using Spindrift.Sounds.Synth;
using static Spindrift.Sounds.Effects.Foley;
using static Spindrift.Sounds.Notation.Phrase;
using static Spindrift.Sounds.Synth.Instruments;
using static Spindrift.Sounds.Synth.Percussion;

namespace Spindrift.Sounds.Effects;

/// <summary>Gold, energy and building. A greater prize is longer and climbs higher.</summary>
internal static class RewardEffects
{
    public static Sound FewCoins() => (Coin("G6") + Coin("E6").At(0.07) * 0.7 + Coin("C7").At(0.15)).InRoom(seconds: 0.4);

    public static Sound HandfulOfCoins() => (Coins(7, 0.45) * 0.7 + Play(Marimba, 0.2, "G5 C6") * 0.6).InRoom();

    public static Sound BagOfCoins() => (Coins(16, 0.9) * 0.6 + Play(SteelPan, 0.4, "C5 E5 G5 C6") * 0.6).InRoom();

    /// <summary>
    /// The horn, kick and cymbal wait 0.6 s, the length of the first bar, so that they land on the
    /// chord after the bar line.
    /// </summary>
    public static Sound Jackpot() =>
        (Play(SteelPan, 0.6, "C5 E5 G5 C6 G5 A5 | E5+G5+C6") * 0.6
        + (Play(Horn, 0.7, "C4+G4+E5") * 0.35 + Kick + Cymbal * 0.3).At(0.6)
        + Coins(32, 1.6).At(0.15) * 0.55).InRoom();

    public static Sound StarShine() =>
        (Play(Bell, 0.27, "C6 E6 G6 A6 C7") + Sparkles(7, 0.5).At(0.25) * Envelope.Tremolo(14, depth: 0.5) * 0.6).InRoom(1, 0.35);

    public static Sound Fanfare() =>
        (Play(Horn, 0.6, "E4+G4 . E4+G4 F4+A4 - G4+D5 | C4+G4+C5+E5") * 0.6
        + (Kick + Cymbal * 0.3 + Play(Bell, 0.4, "C6 E6 G6") * 0.3).At(0.6)).InRoom();

    /// <summary>
    /// The nails fall at 0, 0.16 and 0.32 s, and the metal ring joins the last.
    /// </summary>
    public static Sound Hammering() =>
        (Sound.Repeat(3, 0.16, _ => Nail()) + Metal("C6", 0.7).At(0.32) * 0.5).InRoom(seconds: 0.4);

    /// <summary>
    /// Nails fall every 0.11 s, and the tune starts at 0.33 s, where a fourth would have come.
    /// </summary>
    public static Sound Upgrade() =>
        (Sound.Repeat(3, 0.11, _ => Nail())
        + Play(SteelPan, 0.48, "G4 C5 E5 G5+C6 - -").At(0.33) * 0.6
        + Sparkles(6, 0.45).At(0.6) * 0.25).InRoom();

    private static Sound Nail() => Wood("E4") + Metal("G6", 0.12) * 0.4 + Drum("C3", 0.1) * 0.5;
}
