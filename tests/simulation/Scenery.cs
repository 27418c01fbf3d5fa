namespace Spindrift.Tests.Simulation;

/// <summary>What is drawn, where, how large and how opaque, but for the parts that change in a sound game too.</summary>
internal static class Scenery
{
    private static readonly string[] Changing = ["/BuffContainer/", "/Shields/", "/Countdown/", "/Slots/", "/Sectors/", "/Lamp"];

    public static HashSet<string> Now() =>
    [
        .. Scene.FindAll<Graphic>()
            .Where(graphic => graphic.Enabled && !Changing.Any(graphic.Node.Path.Contains))
            .Select(Describe),
    ];

    private static string Describe(Graphic graphic)
    {
        var node = graphic.Node;
        if (node.FindAbove<Sway>() is not null)
            return node.Path;
        float scale = Vector2.Distance(node.ToWorld(Vector2.Zero), node.ToWorld(Vector2.UnitX));
        return $"{node.Path} at {node.WorldPosition:F0}, scale {scale:F2}, alpha {graphic.Alpha:F1}";
    }
}
