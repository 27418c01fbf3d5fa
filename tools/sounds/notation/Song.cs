/*
 * Lays sections end to end on a running clock, then mixes them, adds reverberation and folds the
 * overhang back onto the start.
 */
using Spindrift.Sounds.Synth;

namespace Spindrift.Sounds.Notation;

/// <summary>Sections one after another, closed into a loop.</summary>
internal sealed class Song(double beatsPerMinute, int beatsPerBar)
{
    private readonly List<(double Start, Sound Sound)> sections = [];
    private double seconds;

    public Song Then(string chords, Func<Section, Sound> arrangement)
    {
        var section = new Section(beatsPerBar * 60 / beatsPerMinute, chords);
        sections.Add((seconds, arrangement(section)));
        seconds += section.Seconds;
        return this;
    }

    /// <summary>
    /// The room comes before the wrap, so its tail is folded in too.
    /// </summary>
    public Sound Loop(double roomSeconds, double wet) => Sound.Mix(sections).InRoom(roomSeconds, wet).WrappedTo(seconds);
}
