namespace Spindrift.Platform;

/// <summary>Everything the runtime needs from the world outside: a desktop supplies the real things, a test its own.</summary>
public sealed record Machine
{
    public required TimeProvider Time { get; init; }
    public required Random Random { get; init; }
    public required ILogOutput Log { get; init; }
    public required IAssetSource Assets { get; init; }
    public required IImageDecoder Images { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IPreferenceFile Preferences { get; init; }
    public required IHttpTransport Http { get; init; }
    public required IDisplay Display { get; init; }
    public required IHost Host { get; init; }
}
