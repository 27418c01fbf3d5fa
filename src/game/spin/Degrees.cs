namespace Spindrift.Spin;

/// <summary>Arithmetic on angles round the wheel.</summary>
public static class Degrees
{
    public const float FullTurn = 360;

    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Normalise(float angle) => (angle % FullTurn + FullTurn) % FullTurn;

    /// <summary>The turn from one angle to another: above -180 and at most 180.</summary>
    public static float ShorterWay(float from, float to)
    {
        float turn = Normalise(to - from);
        return turn > FullTurn / 2 ? turn - FullTurn : turn;
    }
}
