namespace Spindrift.Platform.Input;

/// <summary>Reports the stages of a touch, also on a button that is not interactable.</summary>
public sealed class PointerTrigger : PointerTarget
{
    public event Action? Pressed;
    public event Action? Exited;
    public event Action? Released;

    internal override void Press(Vector2 point) => Pressed?.Invoke();

    internal override void Exit() => Exited?.Invoke();

    internal override void Release() => Released?.Invoke();
}
