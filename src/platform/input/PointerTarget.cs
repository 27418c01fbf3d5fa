namespace Spindrift.Platform.Input;

/// <summary>A component whose node's rectangle takes touches, and the touches on whatever lies below the node.</summary>
public abstract class PointerTarget : Component
{
    internal virtual void Press(Vector2 point) { }

    /// <summary>The held pointer has moved, on the target or off it.</summary>
    internal virtual void Move(Vector2 point) { }

    internal virtual void Exit() { }

    internal virtual void Release() { }

    internal virtual void Click() { }
}
