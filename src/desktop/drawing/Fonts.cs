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

    public Fonts(ILogOutput log)
    {
        if (_family is null && SKFontManager.Default.MatchCharacter('岛') is null)
            log.Write(new LogLine(Severity.Warning, "[Fonts] No font has Chinese glyphs: install Noto Sans CJK (Debian: fonts-noto-cjk)."));
    }

    public SKTypeface For(Rune character, bool bold)
    {
        if (!_faces.TryGetValue((character, bold), out var face))
            _faces[(character, bold)] = face = Match(character, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return face;
    }

    private SKTypeface Match(Rune character, SKFontStyle style)
    {
        var usual = SKTypeface.FromFamilyName(_family, style);
        using var font = new SKFont(usual);
        return font.ContainsGlyph(character.Value)
            ? usual
            : SKFontManager.Default.MatchCharacter(_family, style, ["zh-Hans"], character.Value) ?? usual;
    }
}
