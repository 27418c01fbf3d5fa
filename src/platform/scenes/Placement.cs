/*
 * Builds a matrix for row vectors: with 90 degrees and scale (2, 1), the point (1, 0) lands near
 * (0, 2) plus the position.
 */
namespace Spindrift.Platform.Scenes;

internal static class Placement
{
    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Matrix(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }
}
