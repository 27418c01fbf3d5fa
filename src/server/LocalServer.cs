using System.Net;
using Spindrift.Server.Storage;

namespace Spindrift.Server;

/// <summary>A <see cref="GameServer"/> with a save on disk, listening on the loopback interface of this process.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private const int MaxBodyBytes = 16 * 1024;
    private const string BearerPrefix = "Bearer ";

    private readonly SqliteSave _save;
    private readonly WebApplication _web;

    private LocalServer(string token, string savePath, int port)
    {
        _save = SqliteSave.Open(savePath);
        Game = new GameServer(_save, TimeProvider.System, new Random(), token);

        // The empty builder reads no settings, watches no files and logs nothing.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        _web = builder.Build();
        _web.Run(ServeAsync);
    }

    public GameServer Game { get; }

    /// <summary>Such as "http://127.0.0.1:41234", without a closing slash.</summary>
    public string BaseUrl => _web.Urls.Single();

    /// <summary>Starts listening; port 0 takes any free port.</summary>
    /// <exception cref="SaveException">The save cannot be opened.</exception>
    /// <exception cref="IOException">The port is taken.</exception>
    public static Task<LocalServer> StartAsync(string token, string savePath, int port = 0) => Task.Run(async () =>
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(token);
        var server = new LocalServer(token, savePath, port);
        try
        {
            await server._web.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    });

    // Like the start, this runs on the thread pool: the game's main thread may wait for it without running its own queue.
    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        await _web.StopAsync();
        await _web.DisposeAsync();
        _save.Dispose();
    }));

    private async Task ServeAsync(HttpContext http)
    {
        using var reader = new StreamReader(http.Request.Body);
        var body = await reader.ReadToEndAsync(http.RequestAborted);
        var reply = Game.Handle(new Request(http.Request.Method, http.Request.Path, TokenOf(http.Request), body, BaseUrl));

        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Body.Length;
        await http.Response.Body.WriteAsync(reply.Body, http.RequestAborted);
    }

    private static string? TokenOf(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase) ? header[BearerPrefix.Length..] : null;
    }

    /// <summary>Replaces the console lifetime, which would take Ctrl-C and SIGTERM away from the process's owner.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
