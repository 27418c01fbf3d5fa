namespace Spindrift.Platform.Scenes;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners of the anchor box, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point that is positioned, scaled and turned about, as a fraction of the own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The anchored position: the pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How much larger than the anchor box the rectangle is.</summary>
    public Vector2 SizeOffset { get; set; } = new(100);

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeOffset : ParentRect.Size * (AnchorMax - AnchorMin) + SizeOffset;
        set => SizeOffset += value - Size;
    }

    public Vector2 ScaleXY { get; set; } = Vector2.One;

    /// <summary>The scale of both axes at once.</summary>
    public float Scale
    {
        get => ScaleXY.X;
        set => ScaleXY = new Vector2(value);
    }

    /// <summary>Degrees counter-clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Degrees about the y axis, drawn as a horizontal scale by their cosine.</summary>
    public float TurnY { get; set; }

    /// <summary>The own rectangle, with the pivot at the origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => Position + AnchorPoint;
        set => Position = value - AnchorPoint;
    }

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = _parent is null ? value : _parent.ToLocal(value) ?? LocalPosition;
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = TurnY == 0 ? ScaleXY : ScaleXY * new Vector2(MathF.Cos(float.DegreesToRadians(TurnY)), 1);
            return Placement.Matrix(LocalPosition, Angle, scale);
        }
    }

    internal Matrix3x2 WorldMatrix => LocalMatrix * ParentMatrix;
    internal Matrix3x2 ParentMatrix => Parent?.WorldMatrix ?? Matrix3x2.Identity;

    private Rect ParentRect => _parent?.Rect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A screen point in this node's space, or null while the node is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : null;

    /// <summary>Pins both anchors to one point of the parent.</summary>
    public Node Anchor(float x, float y)
    {
        AnchorMin = AnchorMax = new Vector2(x, y);
        return this;
    }

    /// <summary>Stretches the node over its parent, less an inset on each side.</summary>
    public Node Stretch(float insetX = 0, float insetY = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeOffset = -2 * new Vector2(insetX, insetY);
        Position = Vector2.Zero;
        return this;
    }
}
