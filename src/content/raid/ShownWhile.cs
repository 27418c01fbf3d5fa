namespace Spindrift.Content.Raid;

/// <summary>Shows a piece of scenery for as long as a condition holds, such as that nothing else has filled its place.</summary>
internal sealed class ShownWhile(Node scenery, Func<bool> condition) : Component
{
    /// <summary>The watcher needs a node of its own, since a hidden one could not bring itself back.</summary>
    public static Node Around(Node scenery, Func<bool> condition) =>
        Kit.Page(scenery.Name + "Holder", scenery).With(new ShownWhile(scenery, condition));

    protected override void OnFrame()
    {
        if (scenery.Active != condition())
            scenery.Active = !scenery.Active;
    }
}
