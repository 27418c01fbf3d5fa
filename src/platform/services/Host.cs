namespace Spindrift.Platform.Services;

/// <summary>The application that the game is embedded in.</summary>
public interface IHost
{
    bool IsPhone { get; }

    /// <summary>Calls a static method of the host and returns its result, if it has one.</summary>
    /// <exception cref="TypeLoadException">The host has no such class.</exception>
    /// <exception cref="HostException">The host has no such method, or the method threw.</exception>
    object? Call(string className, string method, params object[] arguments);
}

public sealed class HostException(string message) : Exception(message);

/// <summary>A component that takes the messages which the host sends to its node's name.</summary>
public interface IHostMessageReceiver
{
    /// <returns>Whether the method is known.</returns>
    bool Receive(string method, string argument);
}

public static class Host
{
    public static IHost Current => Runtime.Current.Machine.Host;

    internal static void Deliver(string objectName, string method, string argument)
    {
        if (Scene.Find(objectName)?.Get<IHostMessageReceiver>()?.Receive(method, argument) != true)
            Log.Warning($"[Host] Nothing takes the message {objectName}.{method}");
    }
}
