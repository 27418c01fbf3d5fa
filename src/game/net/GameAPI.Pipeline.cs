using System.Text;

namespace Spindrift.Net;

// How a request travels: with the session token, within the time-out, and again after a 401.
public sealed partial class GameAPI
{
    private const int Unauthorized = 401;
    private const int MaxResends = 5;
    private const string JsonContent = "application/json";

    /// <summary>
    /// Far more than any real answer, which has a few thousand bytes, and yet little enough to hold in memory:
    /// a longer one is a failed transfer, whose error names this figure.
    /// </summary>
    private const int LongestReply = 4 << 20;

    /// <summary>The last reply, whatever it says. Only a failure to get a token throws.</summary>
    public Task<HttpReply> ExecuteHttpRequestWithRetry(HttpRequest request, string operationName) =>
        LogFailureAsync($"[GameAPI] {operationName} - 请求执行异常: ", async () =>
        {
            for (int resends = 0; ; resends++)
            {
                if (await ExecuteRequestWithTokenRefresh(request, MaxResends - resends) is { } reply)
                    return reply;
                await Clock.Delay(seconds: resends + 1);
            }
        });

    /// <summary>As <see cref="ExecuteHttpRequestWithRetry"/>. Without JSON it posts an empty form.</summary>
    public Task<HttpReply> ExecutePostRequestWithRetry(string url, string? jsonData, string operationName)
    {
        var request = new HttpRequest(HttpMethod.Post, url)
        {
            Body = jsonData ?? "",
            ContentType = string.IsNullOrEmpty(jsonData) ? null : JsonContent,
        };
        return ExecuteHttpRequestWithRetry(request, operationName);
    }

    /// <summary>Sends once. After a 401 with retries left it refreshes the token and yields null: send again.</summary>
    public async Task<HttpReply?> ExecuteRequestWithTokenRefresh(HttpRequest request, int maxRetries)
    {
        if (maxRetries < 0)
            return HttpReply.Failed("Not sent");
        var reply = await SendOnceAsync(request);
        if (reply.Status != Unauthorized || maxRetries == 0)
            return reply;
        await HandleTokenExpired();
        return null;
    }

    private async Task<HttpReply> SendOnceAsync(HttpRequest request)
    {
        string token = await GetGameSessionTokenAsync();
        var authorized = request with { BearerToken = token, MaxReplyBytes = LongestReply };
        var reply = await Http.SendAsync(authorized, (int)timeoutSeconds);
        // The text of a refusal is logged, and a server may quote the token that it refuses.
        return reply.IsSuccess ? reply : reply with { Body = Encoding.UTF8.GetBytes(reply.Text.Replace(token, "***")) };
    }

    private HttpRequest GetRequest(string path) => new(HttpMethod.Get, baseUrl + path);

    private Task<HttpReply> GetAsync(string path, string operationName) =>
        ExecuteHttpRequestWithRetry(GetRequest(path), operationName);

    private Task<HttpReply> PostAsync<T>(string path, string operationName, T record) =>
        ExecutePostRequestWithRetry(baseUrl + path, WireJson.Write(record), operationName);

    /// <summary>As <see cref="PostAsync"/>, once a session token is in hand: without one the call ends before the pipeline.</summary>
    private async Task<HttpReply> PostWithTokenAsync<T>(string path, string operationName, T record)
    {
        await GetGameSessionTokenAsync();
        return await PostAsync(path, operationName, record);
    }
}
