namespace Spindrift.Platform.Animation;

/// <summary>How a particle effect throws its particles. Pairs are ranges that each particle draws from.</summary>
public sealed record ParticleStyle
{
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Thrown at once when the effect is played.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How long <see cref="PerSecond"/> goes on. With infinity, the effect plays whenever it is shown.</summary>
    public float Seconds { get; init; }

    /// <summary>The box around the pivot in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.8f, 1.2f);
    public (float Min, float Max) Speed { get; init; } = (200, 500);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Width { get; init; } = (40, 70);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Degrees per second about the y axis, as a tossed coin turns.</summary>
    public (float Min, float Max) Tumble { get; init; }

    /// <summary>Downward pull in units per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's size at the end of its life, against that at its birth.</summary>
    public float EndScale { get; init; } = 1;
}
