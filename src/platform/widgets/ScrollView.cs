namespace Spindrift.Platform.Widgets;

/// <summary>Moves tall content up and down behind the node's rectangle, which is the viewport and wants a mask.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 120;

    public event Action<float>? Scrolled;

    public required Node Content { get; init; }

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float Position
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            PlaceContent();
            Scrolled?.Invoke(value);
        }
    } = 1;

    private float Range => Math.Max(0, Content.Size.Y - Node.Size.Y);

    internal void Drag(Vector2 from, Vector2 to) => MoveUp((Node.ToLocal(to) - Node.ToLocal(from))?.Y ?? 0);

    internal void Turn(float notches) => MoveUp(-notches * UnitsPerNotch);

    protected override void OnCreate() => Content.Anchor(0.5f, 1).Pivot = new Vector2(0.5f, 1);

    // Every frame, since the content may change its height.
    protected internal override void OnFrame() => PlaceContent();

    private void MoveUp(float units)
    {
        if (Range > 0)
            Position -= units / Range;
    }

    private void PlaceContent() => Content.Position = new Vector2(0, (1 - Position) * Range);
}
