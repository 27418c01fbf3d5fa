namespace Spindrift.Platform.Animation;

/// <summary>Idle motion for scenery: bobs, rocks, breathes or turns its node about the pose that the template gave it.</summary>
public sealed class Sway : Component
{
    private Vector2 _position;
    private Vector2 _scale;
    private float _angle;

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = 3;

    /// <summary>Where in the swing it begins, from 0 to 1.</summary>
    public float Phase { get; init; }

    public Vector2 Travel { get; init; }
    public float Degrees { get; init; }
    public float Growth { get; init; }
    public float DegreesPerSecond { get; init; }

    protected override void OnCreate() => (_position, _scale, _angle) = (Node.Position, Node.ScaleXY, Node.Angle);

    protected internal override void OnFrame()
    {
        float swing = (float)Math.Sin(Math.Tau * (Clock.Time / Period + Phase));
        Node.Position = _position + Travel * swing;
        Node.ScaleXY = _scale * (1 + Growth * swing);
        Node.Angle = _angle + Degrees * swing + (float)(DegreesPerSecond * Clock.Time % 360);
    }
}
