namespace Spindrift.Server;

/// <summary>One call to the server, whatever carried it.</summary>
/// <param name="Token">The bearer token, without the word "Bearer".</param>
/// <param name="BaseUrl">Where the caller reaches this server; the URLs of portraits start with it.</param>
public sealed record Request(string Method, string Path, string? Token, string? Body = null, string BaseUrl = "http://127.0.0.1");
