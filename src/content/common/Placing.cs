namespace Spindrift.Content.Common;

/// <summary>Places a node, or the node of a widget, and hands the same thing back so that calls chain.</summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>Puts the pivot at an offset from the anchors, which unless changed are the parent's centre.</summary>
        public Node At(float x, float y) => node.Set(it => it.Position = new Vector2(x, y));

        /// <summary>Puts the pivot at a point in screen units, inside a parent that spans the screen.</summary>
        public Node OnScreen(float x, float y) => node.Anchor(0, 0).At(x, y);

        public Node Sized(float width, float height) => node.Set(it => it.SizeOffset = new Vector2(width, height));

        public Node Pivoted(float x, float y) => node.Set(it => it.Pivot = new Vector2(x, y));

        public Node Scaled(float scale) => node.Set(it => it.Scale = scale);

        public Node Turned(float degrees) => node.Set(it => it.Angle = degrees);

        public Node Hidden() => node.Set(it => it.Active = false);
    }

    extension<T>(T widget) where T : Component
    {
        public T At(float x, float y) => widget.Set(it => it.Node.At(x, y));

        public T OnScreen(float x, float y) => widget.Set(it => it.Node.OnScreen(x, y));

        public T Sized(float width, float height) => widget.Set(it => it.Node.Sized(width, height));

        public T Stretch(float insetX = 0, float insetY = 0) => widget.Set(it => it.Node.Stretch(insetX, insetY));

        public T Pivoted(float x, float y) => widget.Set(it => it.Node.Pivoted(x, y));

        public T Scaled(float scale) => widget.Set(it => it.Node.Scaled(scale));

        public T Turned(float degrees) => widget.Set(it => it.Node.Turned(degrees));

        public T Hidden() => widget.Set(it => it.Node.Hidden());

        public T With(params IEnumerable<Node> children) => widget.Set(it => it.Node.With(children));

        /// <summary>Attaches another component to the widget's node.</summary>
        public T Also(Component other) => widget.Set(it => it.Node.With(other));
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);

    /// <summary>Changes anything else in passing.</summary>
    public static T Set<T>(this T subject, Action<T> change)
    {
        change(subject);
        return subject;
    }
}
