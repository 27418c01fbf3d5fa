/*
 * Holds the JSON settings shared by request bodies and replies, and the reader that turns a bad
 * body into a refusal, which GameServer.Handle makes into a failure reply.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;
using Spindrift.Server.Rules;

namespace Spindrift.Server.Api;

/// <summary>How requests are read and answers are spelled.</summary>
internal static class WireJson
{
    /// <summary>
    /// The first converter that fits wins, so the two specific ones must stay ahead of the general
    /// one: BuildDiscount becomes "BUILD_DISCOUNT", Gold becomes "gold", and other enums keep their
    /// names. A required record parameter missing from a body is an error rather than a silent 0.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Converters =
        {
            new JsonStringEnumConverter<BuffKind>(JsonNamingPolicy.SnakeCaseUpper),
            new JsonStringEnumConverter<Prize>(JsonNamingPolicy.SnakeCaseLower),
            new JsonStringEnumConverter(),
        },
    };

    public static T Read<T>(string? body)
    {
        try
        {
            // The JSON literal null parses without an error but yields no object, so it is made to
            // fail like broken JSON; that exception has no path and is reported at "$".
            return JsonSerializer.Deserialize<T>(body ?? "", Options) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw RefusalException.Malformed($"The body is not the JSON this endpoint takes (at {error.Path ?? "$"}).");
        }
    }
}
