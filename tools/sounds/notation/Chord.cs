using Spindrift.Sounds.Synth;

namespace Spindrift.Sounds.Notation;

/// <summary>A major or minor triad, named as in "F" or "Am".</summary>
internal sealed class Chord(string name)
{
    private const int MinorThird = 3;
    private const int MajorThird = 4;
    private const int Fifth = 7;

    private readonly int root = Pitch.Semitone(name.TrimEnd('m'));
    private readonly int third = name.EndsWith('m') ? MinorThird : MajorThird;

    /// <summary>
    /// The keys a symbol stands for: 1, 3, 5 and 8 are the chord's degrees, counted from its first root at or above the lowest
    /// key; x is the whole chord, folded into one octave so that changes move smoothly.
    /// </summary>
    public IEnumerable<int> Keys(string symbol, int lowestKey)
    {
        var rootKey = Fold(root, lowestKey);
        return symbol switch
        {
            "1" => [rootKey],
            "3" => [rootKey + third],
            "5" => [rootKey + Fifth],
            "8" => [rootKey + Pitch.Octave],
            "x" => new[] { root, root + third, root + Fifth }.Select(semitone => Fold(semitone, lowestKey)).Order(),
            _ => throw new FormatException($"'{symbol}' is not a part of a chord."),
        };
    }

    private static int Fold(int semitone, int lowestKey) =>
        lowestKey + ((semitone - lowestKey) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
