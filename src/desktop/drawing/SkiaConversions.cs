/*
 * Converts colours and matrices to Skia's types.
 */
using SkiaSharp;

namespace Spindrift.Desktop.Drawing;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color)
    {
        // Red is the lowest byte and alpha the highest, so 0xFF0000FF is opaque red.
        uint rgba = color.ToRgba();
        return new SKColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
    }

    /// <summary>
    /// System.Numerics multiplies row vectors and Skia column vectors, so the elements are
    /// transposed and the translation, M31 and M32, goes into the last column.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
