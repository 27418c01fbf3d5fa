/*
 * Finds the node that a touch belongs to by searching canvases, and children within them, from
 * last to first, so later ones win. The deepest hit is then traded for its nearest ancestor with a
 * PointerTarget, if there is one.
 */
namespace Spindrift.Platform.Input;

public static class HitTest
{
    /// <summary>Where a touch at this point goes: to the topmost node hit, or its nearest parent that handles touches.</summary>
    public static Node? TargetAt(Vector2 point)
    {
        var canvases = Runtime.Current.Graph.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Topmost(canvases[i].Node, point) is { } hit)
                return hit.FindAbove<PointerTarget>()?.Node ?? hit;
        }
        return null;
    }

    private static Node? Topmost(Node node, Vector2 point)
    {
        if (node.Get<AlphaGroup>() is { BlocksPointer: false } || node.ToLocal(point) is not { } local)
            return null;
        bool inside = node.Rect.Contains(local);
        // Only a mask cuts off its children; without one, a child outside its parent's rectangle
        // can still be hit.
        if (!inside && node.Get<Mask>() is not null)
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A child with its own Canvas is reached only through the list in TargetAt.
            if (child.Active && child.Get<Canvas>() is null && Topmost(child, point) is { } hit)
                return hit;
        }
        return inside && node.Components.Any(TakesPointer) ? node : null;
    }

    private static bool TakesPointer(Component component) =>
        component is PointerTarget or Graphic { TakesPointer: true, Enabled: true };
}
