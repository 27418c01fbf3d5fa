namespace Spindrift.Desktop.Hosting;

/// <summary>Stands in for the phone application that the game is embedded in.</summary>
public sealed class DesktopHost(string token) : IHost
{
    private const int ProductionEnvironment = 1;

    public bool IsPhone => false;

    /// <summary>F5 does what the phone application does when its user changes.</summary>
    public static void OnKey(ConsoleKey key, Runtime runtime)
    {
        if (key == ConsoleKey.F5)
            runtime.SendMessage("NativeBridge", "resetToken", "");
    }

    public object? Call(string className, string method, params object[] arguments)
    {
        switch (method)
        {
            case "getUserToken":
                return token;
            case "getEnvironmentType":
                return ProductionEnvironment;
            case "getStatusBarHeight":
                return 0;
            case "exitApp":
                Application.Quit();
                return null;
            case "onGameUILoaded" or "onTokenExpired":
                return null;
            default:
                throw new HostException($"The host has no method {method}.");
        }
    }
}
