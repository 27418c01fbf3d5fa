namespace Spindrift.Platform.Widgets;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Switches the drawing alone, leaving the node and its children as they are.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the rectangle stops touches from reaching what lies behind it.</summary>
    public bool TakesPointer { get; set; }

    internal abstract void Paint(IPainter painter, in Matrix3x2 toScreen, Color tint);
}
