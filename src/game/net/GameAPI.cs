using Spindrift.Core;

namespace Spindrift.Net;

/// <summary>
/// The game's one client of its server, with an operation per endpoint. Nothing is cached or queued. Each operation reports
/// failure in one fixed way: it logs and yields null, or it logs and throws.
/// </summary>
public sealed partial class GameAPI : OnDemandSingleton<GameAPI>
{
    /// <summary>The <c>code</c> of a first-generation answer that succeeded. Testing it is up to the caller.</summary>
    public const int SuccessCode = 200;

    public string baseUrl = "";

    /// <summary>For each send, in whole seconds.</summary>
    public float timeoutSeconds = 30;

    public void Initialize()
    {
        LoadConfiguration();
        NativeBridge.EnsureMessageReceiver();
    }

    public void LoadConfiguration() => baseUrl = EnvironmentConfig.GetBaseUrl();
}
