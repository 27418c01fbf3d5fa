using System.Text;
using SkiaSharp;

namespace Spindrift.Desktop.Drawing;

/// <summary>Picks a system typeface for each character.</summary>
public sealed class Fonts
{
    // Named outright: asked for a Chinese character, the font manager may answer with a Japanese face.
    private static readonly string[] SimplifiedChinese =
        ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "PingFang SC", "Microsoft YaHei", "WenQuanYi Micro Hei"];

    private readonly Dictionary<(Rune, bool Bold), SKTypeface> _faces = [];
    private readonly string? _family = SimplifiedChinese.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault();

    // Looked up once, since every question to the font manager takes milliseconds and a label asks for each character.
    private readonly SKTypeface _regular, _bold;

    public Fonts(ILogOutput log)
    {
        // Without a font, every text and every figure would be left out, and the game could not be played.
        if (SKFontManager.Default.FontFamilyCount == 0)
            throw new LaunchException("Spindrift found no font on this computer: install Noto Sans CJK (Debian: fonts-noto-cjk).");
        _regular = SKTypeface.FromFamilyName(_family, SKFontStyle.Normal);
        _bold = SKTypeface.FromFamilyName(_family, SKFontStyle.Bold);
        if (_family is null && SKFontManager.Default.MatchCharacter('岛') is null)
            log.Write(new LogLine(Severity.Warning, "[Fonts] No font has Chinese glyphs: install Noto Sans CJK (Debian: fonts-noto-cjk)."));
    }

    public SKTypeface For(Rune character, bool bold)
    {
        if (!_faces.TryGetValue((character, bold), out var face))
            _faces[(character, bold)] = face = Match(character, bold ? _bold : _regular);
        return face;
    }

    private SKTypeface Match(Rune character, SKTypeface usual)
    {
        using var font = new SKFont(usual);
        return font.ContainsGlyph(character.Value)
            ? usual
            : SKFontManager.Default.MatchCharacter(_family, usual.FontStyle, ["zh-Hans"], character.Value) ?? usual;
    }
}
