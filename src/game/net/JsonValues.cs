using System.Globalization;
using System.Text.Json;
using static System.Text.Json.JsonValueKind;

namespace Spindrift.Net;

/// <summary>
/// Turns JSON values into the types of the wire records. An absent key is an undefined element and reads as 0, false or null.
/// A value that makes no sense as a number or a boolean throws, which ends the reading of the whole answer.
/// </summary>
internal static class JsonValues
{
    extension(JsonElement json)
    {
        public bool IsMap => json.ValueKind == JsonValueKind.Object;
        public bool IsList => json.ValueKind == JsonValueKind.Array;
        public bool IsAbsent => json.ValueKind == Undefined;
        public bool IsNothing => json.ValueKind is Undefined or Null;

        public JsonElement At(string key) => json.IsMap && json.TryGetProperty(key, out var value) ? value : default;

        /// <summary>The value under the first key if that is there, even as a null, and else under the second.</summary>
        public JsonElement At(string key, string otherKey) =>
            json.At(key) is { IsAbsent: false } value ? value : json.At(otherKey);

        public int ToInt() => checked((int)json.ToLong());

        public int? ToOptionalInt() => json.IsNothing ? null : json.ToInt();

        /// <summary>Whole numbers are exact; fractions round half to even.</summary>
        public long ToLong() => json.ValueKind switch
        {
            Number => json.TryGetInt64(out long whole) ? whole : (long)Math.Round(json.GetDecimal(), MidpointRounding.ToEven),
            JsonValueKind.String => FromText<long>(json),
            _ => json.ToBool() ? 1 : 0,
        };

        public float ToFloat()
        {
            float value = json.ValueKind switch
            {
                Number => json.GetSingle(),
                JsonValueKind.String => FromText<float>(json),
                _ => json.ToBool() ? 1 : 0,
            };
            return float.IsFinite(value) ? value : throw new OverflowException("A number is not finite.");
        }

        public bool ToBool() => json.ValueKind switch
        {
            True => true,
            False or Null or Undefined => false,
            Number => json.GetDouble() != 0,
            JsonValueKind.String => FromText<bool>(json),
            _ => throw new FormatException("A map or a list stands where a single value belongs."),
        };

        public string? ToText() => json.ValueKind switch
        {
            Undefined => null,
            JsonValueKind.String => json.GetString(),
            _ => "",
        };

        public T? ToRecord<T>(Func<JsonElement, T> read) where T : class => json.IsMap ? read(json) : null;

        /// <summary>An entry that is no map keeps its place, as a null.</summary>
        public List<T?>? ToList<T>(Func<JsonElement, T> read) where T : class =>
            json.IsList ? [.. json.EnumerateArray().Select(entry => entry.ToRecord(read))] : null;

        public List<T?>? ToListOrEmpty<T>(Func<JsonElement, T> read) where T : class => json.IsNothing ? [] : json.ToList(read);

        public Dictionary<string, object?> ToMap()
        {
            var map = new Dictionary<string, object?>();
            foreach (var entry in json.EnumerateObject())
                map[entry.Name] = entry.Value.ToPlainValue();
            return map;
        }

        private object? ToPlainValue() => json.ValueKind switch
        {
            JsonValueKind.Object => json.ToMap(),
            JsonValueKind.Array => json.EnumerateArray().Select(entry => entry.ToPlainValue()).ToList(),
            JsonValueKind.String => json.GetString(),
            Number => json.TryGetInt64(out long whole) ? (object)whole : json.GetDouble(),
            True or False => json.GetBoolean(),
            _ => null,
        };
    }

    // The framework's own message would quote the text, however long, and a page may show that message.
    private static T FromText<T>(JsonElement text) where T : struct, IParsable<T> =>
        T.TryParse(text.GetString(), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"A text is not a valid {typeof(T).Name}.");
}
