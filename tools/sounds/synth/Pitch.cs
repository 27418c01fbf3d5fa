namespace Spindrift.Sounds.Synth;

/// <summary>Note names, and the ways a pitch moves.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const double ConcertA = 440;
    private const int ConcertAKey = 4 * Octave + 9;

    /// <summary>Semitones above C of a name such as "G" or "G#".</summary>
    public static int Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [>= 'A' and <= 'G', '#'] => Letters.IndexOf(name[0]) + 1,
        _ => throw new FormatException($"'{name}' is not a note name."),
    };

    /// <summary>Semitones above C0 of a note such as "G#4". Middle C is "C4".</summary>
    public static int Key(string note) => Semitone(note[..^1]) + Octave * int.Parse(note[^1..]);

    public static double Hertz(int key) => ConcertA * Math.Pow(2, (double)(key - ConcertAKey) / Octave);

    public static double Hertz(string note) => Hertz(Key(note));

    /// <summary>Slides evenly, as the ear hears it, then stays.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(time / seconds, 1));

    public static Curve Glide(string from, string to, double seconds) => Glide(Hertz(from), Hertz(to), seconds);

    public static Curve WithVibrato(this Curve pitch, double hertz, double depth) =>
        time => pitch(time) * (1 + depth * Math.Sin(Math.Tau * hertz * time));
}
