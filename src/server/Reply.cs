using System.Net;
using System.Text;
using System.Text.Json;
using Spindrift.Server.Api;

namespace Spindrift.Server;

/// <summary>The server's answer to a <see cref="Request"/>.</summary>
public sealed record Reply(int Status, string ContentType, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    internal static Reply Success(object body) => Envelope(HttpStatusCode.OK, "success", body);

    // The failure is in the HTTP status as well, since some answers reach the client's pages without their code.
    internal static Reply Failure(HttpStatusCode status, string message) => Envelope(status, message, body: null);

    private static Reply Envelope(HttpStatusCode status, string message, object? body) => new(
        (int)status,
        "application/json; charset=utf-8",
        JsonSerializer.SerializeToUtf8Bytes(new { code = (int)status, message, body }, WireJson.Options));
}
