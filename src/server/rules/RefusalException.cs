using System.Net;

namespace Spindrift.Server.Rules;

/// <summary>A request that is turned down. It ends the transaction, so nothing changes.</summary>
public sealed class RefusalException(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status { get; } = status;

    internal static RefusalException Malformed(string message) => new(HttpStatusCode.BadRequest, message);

    internal static RefusalException Unknown(string message) => new(HttpStatusCode.NotFound, message);

    /// <summary>The request is sound, but the game as it stands does not allow it.</summary>
    internal static RefusalException NotNow(string message) => new(HttpStatusCode.Conflict, message);
}
