using System.Security.Cryptography;
using Spindrift.Desktop.Storage;
using Spindrift.Server;
using Spindrift.Server.Storage;

namespace Spindrift.Desktop.Hosting;

/// <summary>The server to play against: the one that the player named, or one that runs in this process.</summary>
public sealed class ServerConnection : IDisposable
{
    public const string TokenVariable = "SPINDRIFT_TOKEN";

    private readonly Uri? _remote;
    private readonly Task<LocalServer>? _starting;

    /// <summary>Returns at once; a local server starts in the background while the window opens.</summary>
    public ServerConnection(Uri? remote, string dataFolder)
    {
        _remote = remote;
        Token = remote is null
            ? RandomNumberGenerator.GetHexString(48)
            : Environment.GetEnvironmentVariable(TokenVariable)?.Trim() ?? "";
        if (Token == "")
            throw new LaunchException($"--server needs your token in the environment variable {TokenVariable}.");
        if (!Token.All(IsSendable))
        {
            throw new LaunchException($"The token in {TokenVariable} holds a line break or another character that no request "
                + "can carry (only printable ASCII can be sent).");
        }
        if (remote is null)
            _starting = LocalServer.StartAsync(Token, DataFolder.FileIn(dataFolder, "save.db"));
    }

    public string Token { get; }

    /// <summary>Without a closing slash.</summary>
    public string BaseUrl => Local?.BaseUrl ?? _remote!.AbsoluteUri.TrimEnd('/');

    /// <summary>Waits for the local server's start, if there is one.</summary>
    public LocalServer? Local
    {
        get
        {
            try
            {
                return _starting?.GetAwaiter().GetResult();
            }
            catch (Exception error) when (error is SaveException or IOException)
            {
                throw new LaunchException(error.Message);
            }
        }
    }

    // A header carries no control character, and this client sends none outside ASCII: such a token would fail every request.
    private static bool IsSendable(char character) => character is >= ' ' and <= '~';

    public void Dispose()
    {
        if (_starting is null)
            return;
        // Waits without throwing: a start that failed has been reported, and left nothing to stop.
        Task.WaitAny(_starting);
        if (_starting.IsCompletedSuccessfully)
            _starting.Result.DisposeAsync().AsTask().Wait();
    }
}
