/*
 * Holds the tree's root and the flat lists that the per-frame steps go through. Enlist puts a
 * component on the running list, where it stays after being hidden until DestroyDoomed sweeps the
 * list. Until then the loops skip it by testing IsRunning.
 */
namespace Spindrift.Platform.Scenes;

/// <summary>The scene's tree, and the lists that let a frame run without walking it.</summary>
internal sealed class SceneGraph
{
    private readonly List<Component> _running = [];
    private readonly Queue<Node> _doomed = new();

    public Node Root { get; } = Node.CreateRoot();
    public string Name { get; set; } = "";
    public Action<string>? Loaded { get; set; }
    public Action<string>? Unloaded { get; set; }

    /// <summary>The shown canvases, bottom first.</summary>
    public List<Canvas> Canvases { get; } = [];

    public List<Layout> Layouts { get; } = [];

    public void Enlist(Component component)
    {
        // A component hidden and shown again before the sweep is still listed, and a second entry
        // would run its steps twice a frame.
        if (!component.IsListed)
            _running.Add(component);
        component.IsListed = true;
    }

    public void Doom(Node node) => _doomed.Enqueue(node);

    // These loops go by index: a step may show more components, which join the end of the list.
    public void RunStartSteps()
    {
        for (int i = 0; i < _running.Count; i++)
        {
            if (_running[i] is { IsRunning: true, IsStarted: false } component)
            {
                // Set before the call, so that OnStart is not tried again if it throws.
                component.IsStarted = true;
                Contained.Run(component, static component => component.OnStart());
            }
        }
    }

    public void RunFrameSteps()
    {
        for (int i = 0; i < _running.Count; i++)
        {
            // A component first shown during this loop is not started yet, so its first OnFrame
            // has to wait until RunStartSteps has reached it.
            if (_running[i] is { IsRunning: true, IsStarted: true } component)
                Contained.Run(component, static component => component.OnFrame());
        }
    }

    public void DestroyDoomed()
    {
        // Nodes doomed during these destructions go in the same pass; a node queued twice is
        // ignored the second time.
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
        // The predicate also updates IsListed, so that a component dropped here can be enlisted
        // again.
        _running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public void ArrangeLayouts()
    {
        foreach (var layout in Layouts)
            layout.Arrange();
    }

    public void Notify(Action<Component> notice)
    {
        // The copy allows a notice to enlist components, while IsRunning is tested just before
        // each call.
        foreach (var component in _running.ToArray().Where(component => component.IsRunning))
            Contained.Run(component, notice);
    }
}
