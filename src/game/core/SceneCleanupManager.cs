/*
 * Keeps one list of nodes and one of components, which callers fill and empty through the register
 * and unregister methods. A scene unload drops the entries that are no longer alive, and quitting
 * does the same before it destroys the rest. Only the instance listens to the unload event and it
 * lets go on retiring, so those two hooks must stay a pair.
 */
namespace Spindrift.Core;

/// <summary>A registry of long-lived objects that are destroyed first when the game quits.</summary>
public sealed class SceneCleanupManager : OnDemandSingleton<SceneCleanupManager>
{
    private readonly List<Node> _persistentObjects = [];
    private readonly List<Component> _persistentComponents = [];

    public void RegisterPersistentObject(Node? node) => AddOnce(_persistentObjects, node);

    public void RegisterPersistentComponent(Component? component) => AddOnce(_persistentComponents, component);

    public void UnregisterPersistentObject(Node node) => _persistentObjects.Remove(node);

    public void UnregisterPersistentComponent(Component component) => _persistentComponents.Remove(component);

    public void CleanupNullReferences()
    {
        _persistentObjects.RemoveAll(node => !node.IsAlive);
        _persistentComponents.RemoveAll(component => !component.IsAlive);
    }

    public void ForceCleanupAll()
    {
        CleanupNullReferences();
        // A copy is taken before both lists are emptied, so an object that unregisters itself
        // while being destroyed cannot disturb the loop. Nodes of registered components go first.
        List<Node> doomed = [.. _persistentComponents.Select(component => component.Node), .. _persistentObjects];
        _persistentComponents.Clear();
        _persistentObjects.Clear();
        doomed.ForEach(node => node.DestroyNow());
    }

    protected override void OnBecomeInstance() => Scene.Unloaded += OnSceneUnloaded;

    protected override void OnRetire() => Scene.Unloaded -= OnSceneUnloaded;

    protected override void OnQuit() => ForceCleanupAll();

    private static void AddOnce<T>(List<T> list, T? entry)
    {
        if (entry is not null && !list.Contains(entry))
            list.Add(entry);
    }

    private void OnSceneUnloaded(string scene) => CleanupNullReferences();
}
