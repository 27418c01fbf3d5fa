namespace Spindrift.Core;

// Calls that the host answers later, with a message named after the callback. It may never answer: wait only with a limit.
public static partial class NativeBridge
{
    private static Dictionary<string, Action<string>>? callbacks;

    public static void GetUserTokenAsync(Action<string>? callback)
    {
        if (callback is null)
            GameLogger.LogError("[NativeBridge] GetUserTokenAsync: 回调函数不能为空");
        else
            AskForReply("getUserToken", $"onUserToken_{Clock.Now.Ticks}", callback);
    }

    /// <summary>Unlike <see cref="GetStatusBarHeight"/>, this hands on the host's number as it is.</summary>
    public static void GetStatusBarHeightAsync(Action<int>? callback)
    {
        if (callback is null)
            GameLogger.LogError("[NativeBridge] GetStatusBarHeightAsync: 回调函数不能为空");
        else
            AskForReply("getStatusBarHeight", $"onStatusBarHeight_{Clock.Now.Ticks}", reply => callback(NumberOrZero(reply)));

        static int NumberOrZero(string text) => int.TryParse(text, out int number) ? number : 0;
    }

    public static void CallNativeWithCallback(string nativeMethodName, string callbackName, params object[] parameters) =>
        CallNative(nativeMethodName, [.. parameters, callbackName]);

    public static void RegisterCallback(string? callbackName, Action<string>? callback)
    {
        EnsureInitialized();
        if (string.IsNullOrEmpty(callbackName) || callback is null)
        {
            GameLogger.LogError("[NativeBridge] RegisterCallback: 无效的回调名称或函数");
            return;
        }
        callbacks ??= [];
        callbacks[callbackName] = callback;
    }

    public static void UnregisterCallback(string? callbackName)
    {
        EnsureInitialized();
        if (string.IsNullOrEmpty(callbackName))
            GameLogger.LogError("[NativeBridge] UnregisterCallback: 无效的回调名称");
        else
            callbacks?.Remove(callbackName);
    }

    /// <summary>Hands the host's reply to the callback of that name.</summary>
    /// <returns>Whether there is one.</returns>
    internal static bool DeliverReply(string callbackName, string reply)
    {
        var callback = callbacks?.GetValueOrDefault(callbackName);
        callback?.Invoke(reply);
        return callback is not null;
    }

    private static void AskForReply(string methodName, string callbackName, Action<string> onReply)
    {
        RegisterCallback(callbackName, reply =>
        {
            UnregisterCallback(callbackName);
            onReply(reply);
        });
        CallNativeWithCallback(methodName, callbackName);
    }
}
