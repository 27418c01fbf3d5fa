using Spindrift.Desktop.Hosting;

namespace Spindrift.Tests.Support;

/// <summary>The desktop host, with its calls recorded and any of its methods replaceable.</summary>
public sealed class FakeHost : IHost
{
    public string Token { get; set; } = "token-of-the-test";
    public bool IsPhone { get; set; }

    /// <summary>The names of the methods called, in order.</summary>
    public List<string> Calls { get; } = [];

    public Dictionary<string, Func<object[], object?>> Methods { get; } = [];

    public object? Call(string className, string method, params object[] arguments)
    {
        Calls.Add(method);
        return Methods.TryGetValue(method, out var replacement)
            ? replacement(arguments)
            : new DesktopHost(Token).Call(className, method, arguments);
    }
}
