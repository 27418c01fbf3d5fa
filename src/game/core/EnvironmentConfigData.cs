namespace Spindrift.Core;

/// <summary>One environment: where its server is and where its token comes from.</summary>
public sealed class EnvironmentConfigData
{
    public string baseUrl = "";
    public NativeBridgeConfig nativeBridge = new();
}

public sealed class NativeBridgeConfig
{
    /// <summary>Whether the host gives the token; if not, <see cref="fixedToken"/> is used.</summary>
    public bool useNativeBridge;

    public string fixedToken = "";
}
