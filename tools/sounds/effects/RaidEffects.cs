/*
 * Composes the raid sounds from Foley props, percussion and short phrases, each layer delayed to
 * its place in the action. InRoom wraps the finished sum, so the layers of a clip share one room.
 */
using Spindrift.Sounds.Synth;
using static Spindrift.Sounds.Effects.Foley;
using static Spindrift.Sounds.Notation.Phrase;
using static Spindrift.Sounds.Synth.Instruments;
using static Spindrift.Sounds.Synth.Percussion;

namespace Spindrift.Sounds.Effects;

/// <summary>Attacking and stealing, as toys would do it.</summary>
internal static class RaidEffects
{
    /// <summary>
    /// The blow lands at 0.17 s, just before the 0.2 s whoosh runs out, so no gap parts the swing
    /// from the hit.
    /// </summary>
    public static Sound HammerBlow() =>
        (Noise.Whoosh(0.2, 400, 2200) * 0.5 + (Drum("A2", 0.4) + Wood("A3") + Metal("A4", 0.6) * 0.7).At(0.17)).InRoom();

    /// <summary>The ball whistles through most of the wait for the outcome.</summary>
    public static Sound CannonShot() =>
        (Boom(0.9) + Noise.Burst(0.3, centre: 900) + SlideWhistle("A6", "A5", 1.3).At(0.2) * 0.22).InRoom();

    public static Sound DirectHit() =>
        (Boom(1.3) + Planks(9, 0.6).At(0.12) * 0.45 + Play(Horn, 0.7, "E4+G4 G4+C5 G4+C5+E5 - - -").At(0.45) * 0.3).InRoom();

    public static Sound Deflected() =>
        (Metal("E5", 0.8) + Drum("A2", 0.2) * 0.6
        + Spring("E4", "A3", 0.5).At(0.06) * 0.5
        + Play(Horn, 0.75, "E4 C4 A3 - -").At(0.35) * 0.5).InRoom();

    public static Sound Shatter() =>
        (Metal("A5", 0.35) + Drum("A2", 0.2) * 0.6 + Noise.Burst(0.35, centre: 4000) + Shards(14, 0.5).At(0.04) * 0.6).InRoom();

    /// <summary>
    /// Eight steps in 0.9 s are 0.1125 s each, with a note on every other one. The shakers, 0.225 s
    /// apart from 0.11 s on, fall into the rests between.
    /// </summary>
    public static Sound Tiptoe() =>
        (Play(Pluck, 0.9, "A3 . C4 . D#4 . E4 .") + Sound.Repeat(4, 0.225, _ => Shaker).At(0.11) * 0.2).InRoom();

    public static Sound Snatch() =>
        (SlideWhistle("G4", "G6", 0.2) * 0.5
        + Play(SteelPan, 0.6, "G5 E5 G5 E5+C6 - -").At(0.2) * 0.6
        + Coins(11, 0.7).At(0.25) * 0.45).InRoom();

    /// <summary>
    /// The brass enters at 0.5 s, as the horn's bar ends, and carries its E4, D4 on down from C4 to
    /// A3.
    /// </summary>
    public static Sound Caught() =>
        (Play(Horn, 0.5, "E4 - . D4 - .") + Brass(0.65, Pitch.Glide("C4", "A3", 0.4).WithVibrato(7, 0.02)).At(0.5)).InRoom();
}
