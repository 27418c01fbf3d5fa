/*
 * Stores one corner and the size, and works out the opposite corner and centre on each read.
 */
namespace Spindrift.Platform.Scenes;

/// <summary>An upright rectangle, from its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// All edges count as inside, so adjoining rectangles both contain a point on their shared
    /// edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
