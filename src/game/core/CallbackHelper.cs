namespace Spindrift.Core;

public sealed class CallbackHelper : Component
{
    /// <summary>A routine that calls back one frame later.</summary>
    public static IEnumerator<Wait> DelayedCallback(Action? callback)
    {
        yield return Wait.Frame;
        callback?.Invoke();
    }
}
