/*
 * Carries out requests over one shared HttpClient and turns the outcome into an HttpReply, so
 * callers look at the reply instead of catching exceptions. SendAsync has ToMessage build the
 * message, reads the body up to the request's size limit and reports any final status code, 404
 * included, as an answer. ProxyForRemoteHosts decides which connections go through a proxy.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Spindrift.Desktop.Hosting;

public sealed class HttpTransport : IHttpTransport, IDisposable
{
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseCookies = false, Proxy = new ProxyForRemoteHosts() })
    {
        // Leaves it to the caller's cancellation token to limit how long a request may take.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    // On the thread pool from the start, since even setting up a connection can take longer than a frame.
    public Task<HttpReply> SendAsync(HttpRequest request, CancellationToken cancellation) => Task.Run(async () =>
    {
        try
        {
            using var message = ToMessage(request);
            // Returning at the headers keeps HttpClient from buffering the body itself, so
            // LoadIntoBufferAsync can give up with an exception beyond MaxReplyBytes.
            using var response = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
            await response.Content.LoadIntoBufferAsync(request.MaxReplyBytes, cancellation);
            return HttpReply.Answered((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancellation));
        }
        catch (FormatException)
        {
            // Its message would quote the offending header, which may be the token.
            return HttpReply.Failed("The address or a header is malformed");
        }
        catch (Exception error)
        {
            // Cancellation ends here too, as a failed reply and not as a cancelled task.
            return HttpReply.Failed(error.Message);
        }
    }, CancellationToken.None);

    public void Dispose() => _client.Dispose();

    private static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Method, request.Url);
        if (request.BearerToken is { } token)
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        // A type without a body sends an empty body, and a body without a type goes out with no
        // Content-Type header.
        if (request.Body is not null || request.ContentType is not null)
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body ?? ""));
            message.Content.Headers.ContentType = request.ContentType is { } type ? new MediaTypeHeaderValue(type) : null;
        }
        return message;
    }

    /// <summary>The system's proxy, except that the local server is always reached directly.</summary>
    private sealed class ProxyForRemoteHosts : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
