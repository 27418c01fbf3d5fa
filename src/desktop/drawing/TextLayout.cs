/*
 * Turns a text block into glyphs with positions, all within the constructor. Shape measures each
 * character or sprite in font sizes, so BreakLines and Fits can be tried at ever smaller sizes
 * without measuring again. Place then computes the cells from the last set of lines, which is why
 * FontSize must be final before it runs.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Spindrift.Desktop.Drawing;

/// <summary>Breaks a text into lines, shrinks it to fit and places its characters in the box (origin top left, y down).</summary>
internal sealed partial class TextLayout
{
    public const float LineHeight = 1.25f;

    private const int LongestText = 2000;
    private const string NeverFirstOnALine = "，。！？、：；）》」』…";
    /// <summary>
    /// Each character from here up counts as an ideograph, emoji and Hangul included, and may be
    /// parted from its neighbours without a space.
    /// </summary>
    private const int FirstIdeograph = 0x2E80;

    private readonly TextBlock _block;
    private readonly List<Glyph> _glyphs;

    public TextLayout(TextBlock block, Fonts fonts)
    {
        _block = block;
        _glyphs = [.. Tokens().Matches(block.Text).Take(LongestText).SelectMany(token => Shape(token, fonts))];
        FontSize = block.FontSize;
        var lines = BreakLines();
        // A size of 40 with a minimum of 37 goes 40, 38, 37. Lines are broken anew each time,
        // since more fits on a line at a smaller size. At the minimum the text stays, even if it
        // overflows.
        while (FontSize > block.MinFontSize && !Fits(lines))
        {
            FontSize = Math.Max(block.MinFontSize, FontSize * 0.95f);
            lines = BreakLines();
        }
        Placed = [.. Place(lines)];
    }

    public float FontSize { get; }

    /// <summary>Each visible glyph with its cell, which is one line high.</summary>
    public IReadOnlyList<(Glyph Glyph, SKRect Cell)> Placed { get; }

    /// <summary>
    /// An unknown tag stays as text: its opening bracket matches alone, the rest as a plain run.
    /// </summary>
    [GeneratedRegex(@"<sprite index=(\d{1,4})>|[^<]+|<")]
    private static partial Regex Tokens();

    private static float Share(Alignment alignment) => (int)alignment / 2f;

    private IEnumerable<Glyph> Shape(Match token, Fonts fonts)
    {
        if (token.Groups[1].Success && _block.Sheet?.ElementAtOrDefault(int.Parse(token.Groups[1].Value)) is { } sprite)
            return [new Glyph(new Rune('#'), null, sprite, LineHeight * sprite.Size.X / sprite.Size.Y * _block.SpriteAdvance)];
        return token.Value.EnumerateRunes().Take(LongestText).Select(character =>
        {
            const float MeasuringSize = 100;
            var face = fonts.For(character, _block.Bold);
            using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true };
            return new Glyph(character, face, null, font.MeasureText(character.ToString()) / MeasuringSize);
        });
    }

    private float Width(List<Glyph> line) => line.Sum(glyph => glyph.Advance) * FontSize;

    /// <summary>
    /// The last line counts without its extra spacing: three lines at size 20 need (2 * 1.25 + 1) *
    /// 20 = 70 units, not 75.
    /// </summary>
    private bool Fits(List<List<Glyph>> lines) =>
        lines.Max(Width) <= _block.Box.X && ((lines.Count - 1) * LineHeight + 1) * FontSize <= _block.Box.Y;

    private List<List<Glyph>> BreakLines()
    {
        List<List<Glyph>> lines = [[]];
        foreach (var glyph in _glyphs)
        {
            var line = lines[^1];
            if (glyph.Character.Value == '\n')
            {
                lines.Add([]);
                continue;
            }
            line.Add(glyph);
            // A space may hang over the edge. A lone glyph stays however wide it is, as the cut
            // below needs at least two.
            if (!_block.Wrap || glyph.IsSpace || line.Count == 1 || Width(line) <= _block.Box.X)
                continue;

            // Cuts at the last allowed break, or before the newest glyph if there is none. When d
            // overflows in "ab cd", cut is 3: "cd" moves down and "ab" stays without its space.
            int cut = Enumerable.Range(1, line.Count - 1).LastOrDefault(i => MayBreak(line[i - 1], line[i]), line.Count - 1);
            lines.Add(line[cut..]);
            lines[^2] = line[..(line.FindLastIndex(cut - 1, before => !before.IsSpace) + 1)];
        }
        return lines;
    }

    private static bool MayBreak(Glyph before, Glyph after) =>
        !after.IsSpace && !NeverFirstOnALine.Contains(after.Character.ToString())
        && (before.IsSpace || before.IsIdeograph || after.IsIdeograph);

    private IEnumerable<(Glyph, SKRect)> Place(List<List<Glyph>> lines)
    {
        float height = LineHeight * FontSize;
        // Goes negative when the lines are taller than the box, so a share of 0.5 overflows evenly
        // above and below.
        float y = (_block.Box.Y - lines.Count * height) * Share(_block.VerticalAlign);
        foreach (var line in lines)
        {
            float x = (_block.Box.X - Width(line)) * Share(_block.Align);
            foreach (var glyph in line)
            {
                if (!glyph.IsSpace)
                    yield return (glyph, SKRect.Create(x, y, glyph.Advance * FontSize, height));
                x += glyph.Advance * FontSize;
            }
            y += height;
        }
    }

    /// <param name="Advance">In font sizes.</param>
    public sealed record Glyph(Rune Character, SKTypeface? Face, Sprite? Sprite, float Advance)
    {
        public bool IsSpace => Rune.IsWhiteSpace(Character);
        public bool IsIdeograph => Character.Value >= FirstIdeograph;
    }
}
