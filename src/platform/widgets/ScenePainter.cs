/*
 * Paints in two passes over the same canvases. The first finds the topmost opaque picture that
 * fills the screen; the second walks every node but holds graphics back until it meets that
 * picture. A flattened subtree is painted by a second ScenePainter into a recording, which then
 * goes to the painter as one picture.
 */
namespace Spindrift.Platform.Widgets;

/// <summary>Walks the canvases bottom first and hands every visible graphic to the painter.</summary>
internal struct ScenePainter(IPainter painter)
{
    // Until the walk has reached this picture, whatever it would draw is covered by it.
    private Image? _backdrop;

    public void Paint(List<Canvas> canvases)
    {
        foreach (var canvas in canvases)
            _backdrop = TopmostBackdrop(canvas.Node) ?? _backdrop;
        foreach (var canvas in canvases)
            Paint(canvas.Node, canvas.Node.ParentMatrix, Color.White);
    }

    private static Image? TopmostBackdrop(Node node)
    {
        // A faded or clipped picture may let things behind it show. One inside a flattened node is
        // met only by the nested painter, so this walk would never clear _backdrop and would draw
        // nothing more.
        if (node.Get<AlphaGroup>() is { Alpha: < 1 } || node.Get<Mask>() is not null || node.Get<Flattened>() is not null
            || !FillsScreen(node))
            return null;
        // Later children paint over earlier ones, and children over the node's own image, so the
        // search runs backwards and tries the node itself last.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsDrawnWithParent(node.Children[i]) && TopmostBackdrop(node.Children[i]) is { } backdrop)
                return backdrop;
        }
        return node.Get<Image>() is { IsOpaque: true, Enabled: true, Alpha: >= 1, FillAmount: 1, PreserveAspect: false } own ? own : null;
    }

    private static bool FillsScreen(Node node) =>
        node.Size == Screen.Size && node.ToWorld(node.Rect.Min) == Vector2.Zero && node.ToWorld(node.Rect.Max) == Screen.Size;

    private static bool IsDrawnWithParent(Node child) => child.Active && child.Get<Canvas>() is null;

    private void Paint(Node node, in Matrix3x2 parentToScreen, Color tint)
    {
        var toScreen = node.LocalMatrix * parentToScreen;
        if (node.Get<AlphaGroup>() is { } group)
            tint = tint.WithAlpha(tint.A * group.Alpha);
        if (tint.A <= 0 || toScreen.GetDeterminant() == 0)
            return;
        if (node.Get<Button>() is { } button)
            (toScreen, tint) = (button.PressMatrix * toScreen, tint * button.Tint);

        if (node.Get<Flattened>() is { Drawing: var drawing })
        {
            drawing.Begin();
            // Starting from identity and white keeps outside movement and fades out of the
            // recording, so these alone do not change its Version.
            new ScenePainter(drawing).PaintContent(node, Matrix3x2.Identity, Color.White);
            drawing.End();
            painter.DrawFlattened(toScreen, drawing, tint);
        }
        else
        {
            PaintContent(node, toScreen, tint);
        }
    }

    private void PaintContent(Node node, in Matrix3x2 toScreen, Color tint)
    {
        var mask = node.Get<Mask>();
        if (mask is not null)
            painter.PushClip(toScreen, node.Rect, mask.CornerRadius);
        for (int i = 0; i < node.Components.Count; i++)
        {
            // Cleared before the test below, so that the backdrop itself is drawn. Clips are
            // pushed and popped even while graphics are held back, which keeps them paired.
            if (node.Components[i] == _backdrop)
                _backdrop = null;
            if (_backdrop is null && node.Components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
                graphic.Paint(painter, toScreen, tint);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (IsDrawnWithParent(node.Children[i]))
                Paint(node.Children[i], toScreen, tint);
        }
        if (mask is not null)
            painter.PopClip();
    }
}
