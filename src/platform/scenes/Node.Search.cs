namespace Spindrift.Platform.Scenes;

public sealed partial class Node
{
    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The first component of that type on this node or below it, in hierarchy order.</summary>
    public T? Find<T>(bool includeHidden = false) where T : class => FindAll<T>(includeHidden).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeHidden = false) where T : class =>
        Subtree(includeHidden).SelectMany(node => node._components).OfType<T>();

    /// <summary>The first component of that type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The direct child of that name, shown or not; "A/B" steps down twice.</summary>
    public Node? Child(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?._children.Find(child => child.Name == step));

    /// <summary>This node and its descendants in hierarchy order, passing over switched-off branches unless asked.</summary>
    public IEnumerable<Node> Subtree(bool includeHidden = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeHidden || node._children[i].Active)
                    pending.Push(node._children[i]);
            }
        }
    }
}
