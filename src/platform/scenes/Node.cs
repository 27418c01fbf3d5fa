namespace Spindrift.Platform.Scenes;

/// <summary>An object of the scene: a named rectangle in the hierarchy, which carries components.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _isRoot;

    public string Name { get; set; } = name;

    /// <summary>The parent, or null at the top of the scene and outside it.</summary>
    public Node? Parent => _parent is { _isRoot: false } ? _parent : null;

    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The place among the siblings; a later sibling draws over an earlier one.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined with "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement, and returns it.</summary>
    public Node Add(Node child)
    {
        ObjectDisposedException.ThrowIf(!IsAlive || !child.IsAlive, this);
        child._parent?._children.Remove(child);
        child._parent = this;
        _children.Add(child);
        child.RefreshShown();
        return child;
    }

    /// <summary>Attaches <paramref name="component"/> and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{typeof(T).Name} is already attached to {component.Node}.");
        component.Node = this;
        _components.Add(component);
        component.FollowNode();
        return component;
    }

    /// <summary>Adds children and returns this node, for building trees.</summary>
    public Node With(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
        return this;
    }

    /// <summary>Attaches a new component and returns this node. A widget that has a node already is added as a child.</summary>
    public Node With(Component component) => component.Node is null ? Add(component).Node : With([component.Node]);

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("") { _isRoot = true, IsShown = true, Pivot = Vector2.Zero, Size = Screen.Size };

    internal void Remove(Component component) => _components.Remove(component);
}
