namespace Spindrift.Platform.Widgets;

/// <summary>Walks the canvases bottom first and hands every visible graphic to the painter.</summary>
internal static class ScenePainter
{
    public static void Paint(List<Canvas> canvases, IPainter painter)
    {
        foreach (var canvas in canvases)
            Paint(canvas.Node, canvas.Node.ParentMatrix, Color.White, painter);
    }

    private static void Paint(Node node, in Matrix3x2 parentToScreen, Color tint, IPainter painter)
    {
        var toScreen = node.LocalMatrix * parentToScreen;
        if (node.Get<AlphaGroup>() is { } group)
            tint = tint.WithAlpha(tint.A * group.Alpha);
        if (tint.A <= 0 || toScreen.GetDeterminant() == 0)
            return;
        if (node.Get<Button>() is { } button)
            (toScreen, tint) = (button.PressMatrix * toScreen, tint * button.Tint);

        var mask = node.Get<Mask>();
        if (mask is not null)
            painter.PushClip(toScreen, node.Rect, mask.CornerRadius);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
                graphic.Paint(painter, toScreen, tint);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && child.Get<Canvas>() is null)
                Paint(child, toScreen, tint, painter);
        }
        if (mask is not null)
            painter.PopClip();
    }
}
