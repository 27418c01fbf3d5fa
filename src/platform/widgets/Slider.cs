/*
 * Turns a press or drag into a share of the node's width and stores it through Value, which
 * updates the fill and handle before raising Changed.
 */
namespace Spindrift.Platform.Widgets;

/// <summary>A value from 0 to 1 along the node's width. Not interactable, it is a progress bar.</summary>
public sealed class Slider : Control
{
    /// <inheritdoc cref="Toggle.Changed"/>
    public event Action<float>? Changed;

    public required Image Fill { get; init; }
    public Node? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    internal override void Press(Vector2 point) => Move(point);

    internal override void Move(Vector2 point)
    {
        // With a width of 200 and a left edge at -100, a local X of 50 gives 150 / 200 = 0.75.
        // Points beyond either end are clamped by the setter.
        if (IsUsable && Node.ToLocal(point) is { } local)
            Value = (local.X - Node.Rect.Min.X) / Node.Size.X;
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        Fill.FillAmount = Value;
        Handle?.Anchor(Value, 0.5f);
    }
}
