namespace Spindrift.Platform.Services;

/// <summary>Uniform random numbers from the runtime's source, so that a test can replay them.</summary>
public static class Dice
{
    private static Random Source => Runtime.Current.Machine.Random;

    public static float Between(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public static int Next(int min, int limit) => Source.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Next(0, choices.Count)];

    public static Vector2 InsideCircle(float radius)
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * radius * MathF.Sqrt(Between(0, 1));
    }
}
