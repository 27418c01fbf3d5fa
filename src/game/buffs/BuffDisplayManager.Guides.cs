/*
 * Draws the arc layout's first five places as rings joined by lines, using the same ArcPosition as
 * the layout. ToggleDebugGizmos flips the switch and RedrawGuides rebuilds the guides under one
 * node, so they can be removed together.
 */
namespace Spindrift.Buffs;

public sealed partial class BuffDisplayManager
{
    /// <summary>Marks the first places of the arc layout, for a developer who tunes it.</summary>
    public bool showDebugGizmos;

    private Node? _guides;

    public void ToggleDebugGizmos()
    {
        showDebugGizmos = !showDebugGizmos;
        RedrawGuides();
    }

    private void RedrawGuides()
    {
        // The old guides go first, or each redraw would stack another set on top.
        _guides?.DestroyNow();
        _guides = showDebugGizmos ? DrawArcDebugGizmos() : null;
    }

    private Node DrawArcDebugGizmos()
    {
        const int Places = 5;
        const float RingDiameter = 30, LineWidth = 3;
        var ringSprite = Resources.LoadSprite("Effects/ring");
        var guides = Node.Add(new Node("LayoutGuides"));
        for (int place = 0; place < Places; place++)
        {
            var to = ArcPosition(place);
            // The first line has no earlier place to start from, so it runs level from X = 0.
            var from = place == 0 ? to with { X = 0 } : ArcPosition(place - 1);
            // A line is a thin box centred between its ends and turned to fit: from (0, 0) to (30,
            // 40) it sits at (15, 20), 50 long, at about 53 degrees.
            var line = new Node("Line")
            {
                Position = (from + to) / 2,
                Size = new Vector2(Vector2.Distance(from, to), LineWidth),
                Angle = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)),
            };
            var ring = new Node("Ring") { Position = to, Size = new Vector2(RingDiameter) };
            guides.With(
                line.With(new Image { Color = place == 0 ? Color.Red : Color.Green }),
                ring.With(new Image { Color = place == 0 ? Color.Red : Color.Yellow, Sprite = ringSprite }));
        }
        return guides;
    }
}
