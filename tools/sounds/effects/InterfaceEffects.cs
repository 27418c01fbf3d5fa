/*
 * Composes the interface sounds by adding layers: At delays a layer and a factor sets its share of
 * the mix. The factors matter only relative to each other, because Clip.Render sets the final
 * loudness.
 */
using Spindrift.Sounds.Synth;
using static Spindrift.Sounds.Effects.Foley;
using static Spindrift.Sounds.Notation.Phrase;
using static Spindrift.Sounds.Synth.Instruments;
using static Spindrift.Sounds.Synth.Percussion;

namespace Spindrift.Sounds.Effects;

/// <summary>Buttons, panels and pages. What opens rises in pitch; what closes falls.</summary>
internal static class InterfaceEffects
{
    public static Sound Tap() => Bubble("C5", "G5", 0.11) + Wood("G5") * 0.25;

    public static Sound Press() => Wood("C4") * 0.6 + Bubble("G4", "C5", 0.15) + Wood("C6").At(0.045) * 0.3;

    /// <summary>
    /// The second bubble starts on E5, where the first one arrives, and 0.04 s before that one
    /// ends, so the two are heard as a single fall from G5 to G4.
    /// </summary>
    public static Sound Dismiss() => Bubble("G5", "E5", 0.1) + Bubble("E5", "G4", 0.15).At(0.06);

    public static Sound PanelOpens() => Noise.Whoosh(0.22, 600, 2600) * 0.4 + Play(Marimba, 0.14, "C5 G5").At(0.06);

    public static Sound PanelCloses() => Noise.Whoosh(0.2, 2400, 500) * 0.4 + Play(Marimba, 0.14, "G5 C5").At(0.04);

    public static Sound PageArrives() =>
        (Noise.Whoosh(0.3, 400, 2400) * 0.5 + Play(Marimba, 0.26, "G4 C5 E5 G5").At(0.1)).InRoom();

    /// <summary>
    /// The rising whoosh lasts until 0.9 s and the falling one runs from 0.4 to 1.3 s, so they
    /// cross for half a second.
    /// </summary>
    public static Sound CloudsPass() =>
        (Noise.Whoosh(0.9, 250, 1800) + Noise.Whoosh(0.9, 2000, 400).At(0.4) * 0.7 + Sparkles(4, 0.5).At(0.4) * 0.08).InRoom();

    public static Sound Notice() => Play(Bell, 0.36, "G5 C6+E6 -").InRoom();
}
