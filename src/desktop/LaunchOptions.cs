namespace Spindrift.Desktop;

public enum Renderer { Gl, Software }

public sealed record LaunchOptions
{
    /// <summary>Null for a window as tall as fits the desktop.</summary>
    public (int Width, int Height)? Size { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>Null for OpenGL where it works and software elsewhere.</summary>
    public Renderer? Renderer { get; init; }

    /// <summary>Null for the local server.</summary>
    public Uri? Server { get; init; }

    public bool WithDevTools { get; init; }
}

/// <summary>The game cannot start, for a reason that the message tells the player in one line.</summary>
public sealed class LaunchException(string message) : Exception(message);
