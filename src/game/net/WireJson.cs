using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spindrift.Net;

/// <summary>Maps requests and first-generation answers by the names of their fields. An absent record is left out.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    Converters = [typeof(IntValue), typeof(LongValue), typeof(FloatValue), typeof(BoolValue), typeof(TextValue)])]
[JsonSerializable(typeof(PlayerStatusResponse))]
[JsonSerializable(typeof(TurntableConfigResponse))]
[JsonSerializable(typeof(SpinRequest))]
[JsonSerializable(typeof(SpinResponse))]
[JsonSerializable(typeof(AttackRequest))]
[JsonSerializable(typeof(AttackResponse))]
[JsonSerializable(typeof(StealRequest))]
[JsonSerializable(typeof(StealResponse))]
[JsonSerializable(typeof(CheckinInfoResponse))]
[JsonSerializable(typeof(CheckinRewardResponse))]
[JsonSerializable(typeof(BuildingInitResponse))]
[JsonSerializable(typeof(BuildingUpgradeRequest))]
[JsonSerializable(typeof(BuildingUpgradeResponse))]
[JsonSerializable(typeof(TargetIslandPreviewResponse))]
[JsonSerializable(typeof(BuildingV2UpgradeRequest))]
[JsonSerializable(typeof(IslandClaimRewardRequest))]
internal sealed partial class WireJson : JsonSerializerContext
{
    public static string Write<T>(T request) => JsonSerializer.Serialize(request, typeof(T), Default);

    /// <summary>Null for an empty text and for "null"; any other text that is no such record throws.</summary>
    public static T? Read<T>(string text) where T : class => Read<T>(JsonTree.Parse(text));

    public static T? Read<T>(JsonElement root) where T : class =>
        root.IsNothing ? null : (T?)root.Deserialize(typeof(T), Default);

    // Values are as forgiving here as in the hand readers: a null or a "5.0" where an int belongs does not lose the answer.
    internal abstract class Value<T>(Func<JsonElement, T> read, Action<Utf8JsonWriter, T> write) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            read(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => write(writer, value);
    }

    internal sealed class IntValue() : Value<int>(json => json.ToInt(), (writer, value) => writer.WriteNumberValue(value));

    internal sealed class LongValue() : Value<long>(json => json.ToLong(), (writer, value) => writer.WriteNumberValue(value));

    internal sealed class FloatValue() : Value<float>(json => json.ToFloat(), (writer, value) => writer.WriteNumberValue(value));

    internal sealed class BoolValue() : Value<bool>(json => json.ToBool(), (writer, value) => writer.WriteBooleanValue(value));

    internal sealed class TextValue() : Value<string?>(
        json => json.ValueKind == JsonValueKind.Number ? json.GetRawText() : json.ToText(),
        (writer, value) => writer.WriteStringValue(value));
}
