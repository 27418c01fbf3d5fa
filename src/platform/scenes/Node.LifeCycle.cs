namespace Spindrift.Platform.Scenes;

public sealed partial class Node
{
    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the node is in the scene, with itself and all its parents switched on.</summary>
    public bool IsShown { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether this top-level node stays when another scene is loaded.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>Destroys the node at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Graph.Doom(this);

    /// <summary>Destroys the node after some seconds of game time, whether it is shown then or not.</summary>
    public void Destroy(float afterSeconds) => Runtime.Current.Scheduler.Start(null, Routine.Call(afterSeconds, Destroy));

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshShown();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        DestroyChildren();
        _parent?._children.Remove(this);
        _parent = null;
    }

    /// <summary>Destroys every child at once, last first.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray().Reverse())
            child.DestroyNow();
    }

    // The whole subtree is marked before any step runs, so that every step sees a consistent scene.
    private void RefreshShown()
    {
        if (IsShown == ShouldBeShown)
            return;
        var affected = new List<Component>();
        MarkShown(affected);
        foreach (var component in affected)
            component.FollowNode();
    }

    private bool ShouldBeShown => Active && IsAlive && _parent is { IsShown: true };

    private void MarkShown(List<Component> affected)
    {
        if (IsShown == ShouldBeShown)
            return;
        IsShown = !IsShown;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.MarkShown(affected);
    }
}
