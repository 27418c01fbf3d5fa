using System.Text.Json;

namespace Spindrift.Net;

/// <summary>Reads an answer into a tree.</summary>
internal static class JsonTree
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>An empty text gives an undefined element.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonElement Parse(string text)
    {
        var json = text.AsSpan().TrimStart(ByteOrderMark);
        return json.IsWhiteSpace() ? default : JsonElement.Parse(json);
    }
}
