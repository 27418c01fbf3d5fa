namespace Spindrift.Tests.Simulation;

/// <summary>What is drawn on a screen at rest, but for the parts that follow the player's progress.</summary>
internal static class Scenery
{
    private static readonly string[] Changing = ["/BuffContainer/", "/Shields/", "/Countdown/", "/Slots/", "/Sectors/"];

    public static HashSet<string> Now() =>
    [
        .. Scene.FindAll<Graphic>().Where(graphic => graphic.Enabled)
            .Select(graphic => graphic.Node.Path).Where(path => !Changing.Any(path.Contains)),
    ];
}
