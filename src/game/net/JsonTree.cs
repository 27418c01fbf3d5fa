using System.Text.Json;

namespace Spindrift.Net;

/// <summary>Reads an answer into a tree, and refuses one so large that reading or showing it would hold up a frame.</summary>
internal static class JsonTree
{
    /// <summary>Far more than any real answer, which has a few thousand bytes.</summary>
    public const int MaxBytes = 256 * 1024;

    private const int MaxDepth = 32;
    private const int MaxListLength = 500;
    private const int MaxValues = 10_000;
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>An empty text gives an undefined element.</summary>
    /// <exception cref="JsonException">The text is not JSON, or too large.</exception>
    public static JsonElement Parse(string text)
    {
        var json = text.AsSpan().TrimStart(ByteOrderMark);
        if (json.IsWhiteSpace())
            return default;
        var root = JsonElement.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth });
        int valuesLeft = MaxValues;
        return Fits(root, ref valuesLeft) ? root : throw new JsonException("The answer holds too many values.");
    }

    private static bool Fits(JsonElement value, ref int valuesLeft)
    {
        if (--valuesLeft < 0 || (value.IsList && value.GetArrayLength() > MaxListLength))
            return false;
        var children = value.IsList ? value.EnumerateArray() : value.IsMap ? value.EnumerateObject().Select(p => p.Value) : [];
        foreach (var child in children)
        {
            if (!Fits(child, ref valuesLeft))
                return false;
        }
        return true;
    }
}
