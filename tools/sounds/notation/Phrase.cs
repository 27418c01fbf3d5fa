using Spindrift.Sounds.Synth;

namespace Spindrift.Sounds.Notation;

/// <summary>One written symbol and its place in time, in seconds.</summary>
internal readonly record struct Step(string Symbol, double Start, double Seconds);

/// <summary>
/// Reads lines such as <c>"E5 - G5 . | C5+E5 -"</c>. Bars are parted by <c>|</c> or a line break, and a bar's symbols share its
/// time evenly. A <c>-</c> holds the symbol before it, a <c>.</c> is a rest, and <c>+</c> joins notes that sound together.
/// </summary>
internal static class Phrase
{
    private const string Hold = "-";
    private const string Rest = ".";

    public static string[] Bars(string text) => text.Split('|', '\n');

    public static IEnumerable<Step> Steps(string text, double barSeconds)
    {
        var steps = new List<Step>();
        foreach (var (number, bar) in Bars(text).Index())
        {
            var symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var seconds = barSeconds / symbols.Length;
            foreach (var (place, symbol) in symbols.Index())
            {
                if (symbol == Hold)
                    steps[^1] = steps[^1] with { Seconds = steps[^1].Seconds + seconds };
                else
                    steps.Add(new Step(symbol, number * barSeconds + place * seconds, seconds));
            }
        }

        return steps.Where(step => step.Symbol != Rest);
    }

    public static Sound Play(Instrument instrument, double barSeconds, string notes) =>
        Sound.Mix(
            from step in Steps(notes, barSeconds)
            from note in step.Symbol.Split('+')
            select (step.Start, instrument(Pitch.Hertz(note), step.Seconds)));
}
