using System.Text;
using Spindrift.Server;

namespace Spindrift.Tests.Support;

/// <summary>
/// Carries requests to the server on virtual time, and spoils those that a test asks it to.
/// A fault names its requests by a part of their address, such as "/spin"; "" takes all.
/// </summary>
public sealed class FakeNetwork(GameServer server) : IHttpTransport
{
    public const string BaseUrl = "https://game.test";

    private readonly List<(string UrlPart, Func<HttpRequest, Task<HttpReply>> Answer)> _faults = [];

    public List<HttpRequest> Requests { get; } = [];

    /// <summary>Seconds from a request to its answer.</summary>
    public double Latency { get; set; } = 0.05;

    public List<HttpRequest> RequestsTo(string urlPart) => Requests.FindAll(request => request.Url.Contains(urlPart));

    /// <summary>Answers in the server's place. The latest fault that matches a request wins.</summary>
    public void Intercept(string urlPart, Func<HttpRequest, Task<HttpReply>> answer) => _faults.Add((urlPart, answer));

    public void Answer(string urlPart, string body, int status = 200) =>
        Intercept(urlPart, _ => After(Latency, HttpReply.Answered(status, Encoding.UTF8.GetBytes(body))));

    /// <summary>Lets the server answer, and changes its text on the way.</summary>
    public void Rewrite(string urlPart, Func<string, string> change) => Intercept(urlPart, request =>
    {
        var reply = Serve(request);
        return After(Latency, reply with { Body = Encoding.UTF8.GetBytes(change(reply.Text)) });
    });

    public void Slow(string urlPart, double seconds) => Intercept(urlPart, request => After(seconds, Serve(request)));

    public void Silence(string urlPart) => Intercept(urlPart, _ => new TaskCompletionSource<HttpReply>().Task);

    public void CutOff(string urlPart) => Intercept(urlPart, _ => After(Latency, HttpReply.Failed("Connection reset")));

    public void Heal() => _faults.Clear();

    /// <summary>The real server's answer, at once.</summary>
    public HttpReply Serve(HttpRequest request)
    {
        if (!request.Url.StartsWith(BaseUrl + "/", StringComparison.Ordinal))
            return HttpReply.Failed("No such host");
        string path = new Uri(request.Url).AbsolutePath;
        var reply = server.Handle(new Request(request.Method.Method, path, request.BearerToken, request.Body ?? "", BaseUrl));
        return HttpReply.Answered(reply.Status, reply.Body);
    }

    public Task<HttpReply> SendAsync(HttpRequest request, CancellationToken cancellation)
    {
        Requests.Add(request);
        return _faults.FindLast(fault => request.Url.Contains(fault.UrlPart)).Answer?.Invoke(request)
            ?? After(Latency, Serve(request));
    }

    public static async Task<HttpReply> After(double seconds, HttpReply reply)
    {
        await Clock.Delay(seconds);
        return reply;
    }
}
