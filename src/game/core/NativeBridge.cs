namespace Spindrift.Core;

/// <summary>The game's only road to its host. No call throws: a failure is logged and yields 0 or "".</summary>
public static partial class NativeBridge
{
    private const string androidClassName = "com/verdin/room/game/NativeInterface";
    private const string ReceiverName = "NativeBridge";
    private const int StatusBarScale = 2;

    private static bool isInitialized;

    public static string GetUserToken() => CallNativeWithReturn<string>("getUserToken") ?? "";

    public static int GetStatusBarHeight() => CallNativeWithReturn<int>("getStatusBarHeight") * StatusBarScale;

    /// <summary>1 stands for production.</summary>
    public static int GetEnvironmentType() => CallNativeWithReturn<int>("getEnvironmentType");

    public static void ExitApp() => CallNative("exitApp");

    public static void OnGameUILoaded() => CallNative("onGameUILoaded");

    /// <summary>Sets up the object that the host's messages are sent to. Every other operation does so too.</summary>
    public static void EnsureMessageReceiver() => EnsureInitialized();

    public static void CallNative(string methodName, params object[] parameters) =>
        CallNativeWithReturn<object>(methodName, parameters);

    public static T? CallNativeWithReturn<T>(string methodName, params object[] parameters)
    {
        EnsureInitialized();
        try
        {
            return Host.Current.Call(androidClassName, methodName, parameters) is { } result ? (T)result : default;
        }
        catch (Exception error)
        {
            GameLogger.LogError(error switch
            {
                HostException => "[NativeBridge] Android调用异常: " + error.Message,
                TypeLoadException => "[NativeBridge] 无法找到Android原生类: " + androidClassName,
                _ => "[NativeBridge] Android调用失败: " + error.Message,
            });
            return default;
        }
    }

    private static void EnsureInitialized()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        EnsureNativeBridgeObject();
    }

    private static void EnsureNativeBridgeObject()
    {
        var receiver = Scene.Find(ReceiverName) ?? Scene.Add(new Node(ReceiverName));
        if (receiver.Get<NativeBridgeReceiver>() is null)
            receiver.Add(new NativeBridgeReceiver());
    }
}
