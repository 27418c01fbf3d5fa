namespace Spindrift.Desktop.Drawing;

/// <summary>
/// Pictures are rasterised in steps of √2 about the window's scale, so that one is never
/// drawn much larger or smaller than its pixels, and an animated scale needs only a few.
/// </summary>
internal static class Detail
{
    public const int Lowest = -6;
    public const int Highest = 4;

    // A few percent of enlargement cannot be seen, and saves a step.
    private const float Tolerance = 0.3f;

    public static int For(float enlargement) => (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(enlargement) - Tolerance), Lowest, Highest);

    public static float Factor(int detail) => MathF.Pow(2, detail / 2f);
}
