namespace Spindrift.Platform.Scenes;

/// <summary>The loaded scene. Searches go in hierarchy order over shown nodes, unless asked to include hidden ones.</summary>
public static class Scene
{
    public static event Action<string> Loaded
    {
        add => Graph.Loaded += value;
        remove => Graph.Loaded -= value;
    }

    public static event Action<string> Unloaded
    {
        add => Graph.Unloaded += value;
        remove => Graph.Unloaded -= value;
    }

    public static string Name => Graph.Name;

    private static SceneGraph Graph => Runtime.Current.Graph;

    /// <summary>Replaces everything that is not kept across scenes by <paramref name="nodes"/>.</summary>
    public static void Load(string name, params IEnumerable<Node> nodes)
    {
        foreach (var node in Graph.Root.Children.Where(node => !node.KeptAcrossScenes).ToArray())
            node.DestroyNow();
        Graph.Unloaded?.Invoke(Name);
        Graph.Name = name;
        Graph.Root.With(nodes);
        Graph.Loaded?.Invoke(name);
    }

    /// <summary>Puts <paramref name="node"/> at the top level of the scene and returns it.</summary>
    public static Node Add(Node node) => Graph.Root.Add(node);

    /// <summary>Adds a top-level node that is named after <typeparamref name="T"/> and carries a new one.</summary>
    public static T Spawn<T>() where T : Component, new() => Add(new Node(typeof(T).Name)).Add(new T());

    public static Node? Find(string name, bool includeHidden = false) =>
        Graph.Root.Subtree(includeHidden).Skip(1).FirstOrDefault(node => node.Name == name);

    public static T? Find<T>(bool includeHidden = false) where T : class => Graph.Root.Find<T>(includeHidden);

    public static List<T> FindAll<T>(bool includeHidden = false) where T : class => [.. Graph.Root.FindAll<T>(includeHidden)];
}
