namespace Spindrift.Platform.Widgets;

/// <summary>
/// Only what lies under a canvas is drawn and touched. Canvases stack by sorting order, so one inside
/// another lifts its subtree above the rest, clear of the outer one's alpha groups and masks.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; init; }

    /// <summary>The size that a top-level canvas is laid out for; it is scaled to the screen's width.</summary>
    public Vector2 ReferenceResolution { get; init; } = Screen.Size;

    protected override void OnEnable()
    {
        if (Node.Parent is null)
        {
            Node.Scale = Screen.Width / ReferenceResolution.X;
            Node.Anchor(0.5f, 0.5f).Size = Screen.Size / Node.Scale;
        }
        var canvases = Runtime.Current.Graph.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
    }

    protected override void OnDisable() => Runtime.Current.Graph.Canvases.Remove(this);
}
