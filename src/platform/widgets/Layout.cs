namespace Spindrift.Platform.Widgets;

/// <summary>Places its node's switched-on children at the end of every frame.</summary>
public abstract class Layout : Component
{
    /// <summary>Places them now, for code that needs their positions before the frame ends.</summary>
    public void Arrange()
    {
        int count = 0;
        float totalWidth = 0;
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                (count, totalWidth) = (count + 1, totalWidth + children[i].Size.X);
        }

        var place = new Place(0, count, 0, totalWidth);
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not { Active: true } child)
                continue;
            child.LocalPosition = Node.Rect.Center + CenterOf(child, place) - child.Rect.Center;
            place = place with { Index = place.Index + 1, WidthBefore = place.WidthBefore + child.Size.X };
        }
    }

    /// <summary>Where the child's centre goes, from the centre of the node.</summary>
    private protected abstract Vector2 CenterOf(Node child, Place place);

    protected override void OnEnable() => Runtime.Current.Graph.Layouts.Add(this);

    protected override void OnDisable() => Runtime.Current.Graph.Layouts.Remove(this);

    private protected readonly record struct Place(int Index, int Count, float WidthBefore, float TotalWidth);
}

/// <summary>Children side by side at their own widths, centred as a whole.</summary>
public sealed class RowLayout : Layout
{
    public float Spacing { get; init; }

    private protected override Vector2 CenterOf(Node child, Place place) =>
        new(place.WidthBefore + (child.Size.X - place.TotalWidth) / 2 + Spacing * (place.Index - (place.Count - 1) / 2f), 0);
}

/// <summary>Children in rows from the top, each row centred.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    /// <summary>From one cell's centre to the next.</summary>
    public required Vector2 Pitch { get; init; }

    private protected override Vector2 CenterOf(Node child, Place place)
    {
        var (row, column) = Math.DivRem(place.Index, Columns);
        int rows = (place.Count + Columns - 1) / Columns;
        int inThisRow = Math.Min(Columns, place.Count - row * Columns);
        return Pitch * new Vector2(column - (inThisRow - 1) / 2f, (rows - 1) / 2f - row);
    }
}
