namespace Spindrift.Core;

/// <summary>Chooses, once, which server the game talks to.</summary>
public static class EnvironmentConfig
{
    private const int ProductionOnTheHost = 1;

    private static EnvironmentSettings? _settings;
    private static Environment? _currentEnv;

    // The opposite of the switch, which starts out on: every static of the game starts out false, as it is again between games.
    private static bool _useLegacyBuilding;

    // Nested, so that it does not clash with System.Environment wherever this namespace is used.
    public enum Environment { LOCAL, TEST, PRODUCTION }

    /// <summary>Set before the first scene loads. No address or token is built in.</summary>
    public static EnvironmentSettings Settings
    {
        get => _settings ??= new EnvironmentSettings();
        set => _settings = value;
    }

    /// <summary>The host's choice, unless one was set before the first use (as for development without a host).</summary>
    public static Environment CURRENT_ENV
    {
        get => _currentEnv ??= GetEnvironmentFromNative();
        set => _currentEnv = value;
    }

    /// <summary>Whether the island page is the second-generation one. On by default, and kept as its opposite.</summary>
    public static bool USE_BUILDING_V2
    {
        get => !_useLegacyBuilding;
        set => _useLegacyBuilding = !value;
    }

    public static EnvironmentConfigData LocalConfig => Config(Settings.LocalBaseUrl, useNativeBridge: false);
    public static EnvironmentConfigData TestConfig => Config(Settings.TestBaseUrl, useNativeBridge: true);
    public static EnvironmentConfigData ProductionConfig => Config(Settings.ProductionBaseUrl, useNativeBridge: true);

    public static Environment GetEnvironmentFromNative() =>
        NativeBridge.GetEnvironmentType() == ProductionOnTheHost ? Environment.PRODUCTION : Environment.TEST;

    public static EnvironmentConfigData GetConfig() => CURRENT_ENV switch
    {
        Environment.PRODUCTION => ProductionConfig,
        Environment.TEST => TestConfig,
        _ => LocalConfig,
    };

    public static string GetBaseUrl() => GetConfig().baseUrl;

    private static EnvironmentConfigData Config(string baseUrl, bool useNativeBridge) => new()
    {
        baseUrl = baseUrl,
        nativeBridge = new NativeBridgeConfig { useNativeBridge = useNativeBridge, fixedToken = Settings.DevelopmentToken },
    };
}
