/*
 * Gives the server tests a game held in memory and calls its request handler directly, without a
 * network. Get and Post expect success and return the "body" part of the answer, while
 * AssertRefused expects an error and an unchanged game. JsonPaths then picks single values out of
 * the answers.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Spindrift.Server;
using Spindrift.Server.Rules;
using Spindrift.Server.Storage;

namespace Spindrift.Tests.Server;

/// <summary>A new game on virtual time, spoken to in raw JSON.</summary>
internal sealed class ServerRig
{
    public const string Token = "test-token";

    /// <summary>
    /// The fixed seed makes the draws repeat from run to run. Clock is ready here because property
    /// initializers run before the constructor's body.
    /// </summary>
    public ServerRig(int seed = 1) => Server = new GameServer(new MemorySave(), Clock, new Random(seed), Token);

    /// <summary>
    /// Stands still until a test advances it.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public GameServer Server { get; }

    public JsonNode Status => Get("/api/players/me/status");

    public JsonNode Get(string path) => BodyOf(Server.Handle(new Request("GET", path, Token)));

    /// <summary>
    /// Without an order the body is empty, not the JSON text "null".
    /// </summary>
    public JsonNode Post(string path, object? order = null) =>
        BodyOf(Server.Handle(new Request("POST", path, Token, order is null ? "" : JsonSerializer.Serialize(order))));

    public JsonNode Spin(int multiplier = 1) => Post("/api/v1/spin", new { multiplier, configSignature = "" });

    /// <summary>
    /// The multiplier stays 1 whatever the spin was, so tests can tell that the server uses the
    /// spin's own.
    /// </summary>
    public JsonNode Raid(string kind, Rival rival) => Post($"/api/v1/{kind}", new { targetPlayerId = rival.Id, multiplier = 1 });

    public void AssertRefused(int status, string path, string? body, string? token = Token)
    {
        // Kept as text, so a change made to the saved object by the request shows up in the
        // comparison below.
        var before = JsonSerializer.Serialize(Server.Saved);
        var reply = Server.Handle(new Request("POST", path, token, body));

        Assert.Equal(status, reply.Status);
        Assert.Equal(status, JsonNode.Parse(reply.Text)!.Int("code"));
        Assert.NotEmpty(JsonNode.Parse(reply.Text)!.Text("message"));
        Assert.Equal(before, JsonSerializer.Serialize(Server.Saved));
    }

    private static JsonNode BodyOf(Reply reply)
    {
        // Shows the server's reply as the failure message, so a failed test tells why the request
        // was refused.
        Assert.True(reply.Status == 200, reply.Text);
        return JsonNode.Parse(reply.Body)!.At("body");
    }
}

/// <summary>Reads an answer by paths such as "slots.0.angle".</summary>
internal static class JsonPaths
{
    /// <summary>
    /// A key that parses as a number is an array index, any other a property name:
    /// "rewards.0.items" goes to the property, its first element, then that element's items. A
    /// missing property or a JSON null throws with the whole path as its message.
    /// </summary>
    public static JsonNode At(this JsonNode node, string path) => path.Split('.').Aggregate(node, (parent, key) =>
        (int.TryParse(key, out var index) ? parent[index] : parent[key]) ?? throw new KeyNotFoundException(path));

    public static int Int(this JsonNode node, string path) => node.At(path).GetValue<int>();

    public static bool Flag(this JsonNode node, string path) => node.At(path).GetValue<bool>();

    public static string Text(this JsonNode node, string path) => node.At(path).GetValue<string>();

    public static List<JsonNode> Items(this JsonNode node, string path) => [.. node.At(path).AsArray().Select(item => item!)];
}
