namespace Spindrift.Core;

/// <summary>A long-lived manager of which there is one: a second destroys its own object while being created.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T? Instance { get; private set; }

    /// <summary>The instance; when there is none, a new object named after the type.</summary>
    public static T Ensure() => Instance ?? Scene.Spawn<T>();

    /// <summary>The creation step of the one that becomes the instance.</summary>
    protected virtual void OnBecomeInstance() { }

    /// <summary>The destruction step of the instance. A duplicate goes without it.</summary>
    protected virtual void OnRetire() { }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.DestroyNow();
            return;
        }
        Instance = (T)this;
        Node.KeptAcrossScenes = true;
        OnBecomeInstance();
    }

    protected sealed override void OnDestroy()
    {
        if (Instance != this)
            return;
        OnRetire();
        Instance = null;
    }
}
