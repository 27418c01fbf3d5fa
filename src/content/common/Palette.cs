/*
 * Holds the colours that text styles, tints and particle styles share, written as red, green and
 * blue hex pairs.
 */
namespace Spindrift.Content.Common;

public static class Palette
{
    public static readonly Color Sky = Color.Hex(0x5CC8FF);
    public static readonly Color PaleSky = Color.Hex(0xC9F1FF);
    public static readonly Color DeepSea = Color.Hex(0x075A9C);
    public static readonly Color Sand = Color.Hex(0xFFE2A1);
    public static readonly Color Leaf = Color.Hex(0x4CC760);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Coral = Color.Hex(0xFF6157);
    public static readonly Color Violet = Color.Hex(0x8B5CF6);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    /// <summary>
    /// Both the default text colour on cards and the outline of text on art, so changing it alters
    /// both.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x3B2352);
}
