using Spindrift.Sounds.Synth;
using static Spindrift.Sounds.Notation.Phrase;
using static Spindrift.Sounds.Synth.Instruments;
using static Spindrift.Sounds.Synth.Percussion;

namespace Spindrift.Sounds.Effects;

/// <summary>The wheel, from the push to the result.</summary>
internal static class WheelEffects
{
    private const int PegsPerLoop = 16;
    private const double PegSeconds = 0.07;

    /// <summary>Pegs flick past the pointer, every fourth a little harder.</summary>
    public static Sound Ratchet() =>
        Sound.Repeat(PegsPerLoop, PegSeconds, Peg)
            .InRoom(seconds: 0.25, wet: 0.15)
            .WrappedTo(PegsPerLoop * PegSeconds);

    /// <summary>Fills the half second before the ratchet starts, and is heard again when a spin ends.</summary>
    public static Sound Whirl() =>
        Noise.Whoosh(0.6, 350, 2400) * Envelope.Tremolo(16, depth: 0.6) + Play(Marimba, 0.45, "C4 E4 G4 C5 E5 G5") * 0.5;

    public static Sound Latch() => Wood("G5") * 0.5 + (Wood("C4") + Drum("C3", 0.25) + Metal("G5", 0.12) * 0.25).At(0.05);

    /// <summary>Starts together with the latch, so it waits for the latch to fall.</summary>
    public static Sound ResultChime() => Play(Bell, 0.5, "G5+C6+E6").At(0.09).InRoom();

    private static Sound Peg(int number) => Wood(number % 2 == 0 ? "A5" : "G5") * (number % 4 == 0 ? 1 : 0.75) + Wood("C4") * 0.3;
}
