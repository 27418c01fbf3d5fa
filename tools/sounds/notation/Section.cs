using Spindrift.Sounds.Synth;

namespace Spindrift.Sounds.Notation;

/// <summary>Some bars of a tune over a line of chords. Each method gives one player's part, to be mixed with the rest.</summary>
internal sealed class Section(double barSeconds, string chords)
{
    private const double StrumSeconds = 0.009;
    private const double SoftHit = 0.45;

    /// <summary>Keeps rounding from putting a note just ahead of the chord it starts with.</summary>
    private const double Slack = 1e-6;

    private readonly int bars = Phrase.Bars(chords).Length;
    private readonly List<Step> changes = [.. Phrase.Steps(chords, barSeconds)];

    public double Seconds => bars * barSeconds;

    public Sound Melody(Instrument instrument, string notes) =>
        Phrase.Bars(notes).Length == bars
            ? Phrase.Play(instrument, barSeconds, notes)
            : throw new FormatException($"This melody needs {bars} bars to fit its chords: {notes}");

    /// <summary>Repeats a pattern of <see cref="Chord"/> symbols, following the chords.</summary>
    public Sound Backing(Instrument instrument, string lowest, string pattern) =>
        Sound.Mix(
            from step in Repeated(pattern)
            from key in ChordAt(step.Start).Keys(step.Symbol, Pitch.Key(lowest)).Index()
            select (step.Start + key.Index * StrumSeconds, instrument(Pitch.Hertz(key.Item), step.Seconds)));

    /// <summary>Repeats a pattern of full hits (X) and soft ones (x).</summary>
    public Sound Beat(Sound drum, string pattern) =>
        Sound.Mix(Repeated(pattern).Select(step => (step.Start, step.Symbol == "X" ? drum : drum * SoftHit)));

    private IEnumerable<Step> Repeated(string pattern) =>
        Phrase.Steps(string.Join('|', Enumerable.Repeat(pattern, bars / Phrase.Bars(pattern).Length)), barSeconds);

    private Chord ChordAt(double time) => new(changes.Last(change => change.Start <= time + Slack).Symbol);
}
