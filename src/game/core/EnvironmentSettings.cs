namespace Spindrift.Core;

/// <summary>What the program that runs the game tells it about the servers. Addresses have no closing slash.</summary>
public sealed class EnvironmentSettings
{
    public string LocalBaseUrl { get; init; } = "";
    public string TestBaseUrl { get; init; } = "";
    public string ProductionBaseUrl { get; init; } = "";

    /// <summary>Stands in for the user's token where no host is asked.</summary>
    public string DevelopmentToken { get; init; } = "";

    /// <summary>The same server, whichever environment the host reports.</summary>
    public static EnvironmentSettings OneServer(string baseUrl) =>
        new() { LocalBaseUrl = baseUrl, TestBaseUrl = baseUrl, ProductionBaseUrl = baseUrl };
}
