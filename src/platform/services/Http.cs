using System.Text;

namespace Spindrift.Platform.Services;

public sealed record HttpRequest(HttpMethod Method, string Url)
{
    public string? BearerToken { get; init; }
    public string? ContentType { get; init; }
    public string? Body { get; init; }

    /// <summary>A longer answer counts as a failed transfer.</summary>
    public int MaxReplyBytes { get; init; } = 1 << 20;

    // The generated text of a record would give the token away.
    public override string ToString() => $"{Method} {Url}";
}

/// <param name="Status">0 when no answer came.</param>
/// <param name="Error">What went wrong in words, or null for a status of 200 to 299.</param>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    /// <summary>The <see cref="Error"/> of a request that ran out of time.</summary>
    public const string TimedOut = "Request timeout";

    public bool IsSuccess => Error is null;
    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply Answered(int status, byte[] body) =>
        new(status, body, status is >= 200 and < 300 ? null : $"HTTP {status}");

    public static HttpReply Failed(string error) => new(0, [], error);
}

public interface IHttpTransport
{
    /// <summary>Reports every failure, cancellation included, in the reply.</summary>
    Task<HttpReply> SendAsync(HttpRequest request, CancellationToken cancellation);
}

public static class Http
{
    /// <summary>Sends the request. The task ends within the time-out, on the main thread, and never fails.</summary>
    public static async Task<HttpReply> SendAsync(HttpRequest request, double timeoutSeconds)
    {
        using var cancellation = new CancellationTokenSource();
        var transfer = Runtime.Current.Machine.Http.SendAsync(request, cancellation.Token);
        if (await Task.WhenAny(transfer, Clock.Delay(timeoutSeconds)) == transfer)
            return await transfer;
        cancellation.Cancel();
        return HttpReply.Failed(HttpReply.TimedOut);
    }
}
