using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SixHeroes.Game;

/// <summary>The JSON form of the save and of the shipped tables.</summary>
public static partial class GameJson
{
    /// <summary>A huge number would overflow the decimal sums, and an infinite one could never be written again.</summary>
    public const float LargestFloat = 1e9f;

    static readonly JsonSerializerOptions Options = new(Records.Default.Options)
    {
        // Keeps Chinese readable. The text never goes into a web page, where this would be unsafe.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new BoundedFloat() },
    };

    /// <summary>Indented, without the members that are at their type's default.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, TypeInfo<T>());

    /// <summary>Unknown keys are ignored, and a missing key leaves the constructor's value.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize(json, TypeInfo<T>()) ?? throw new JsonException("The text holds null instead of a record.");

    static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    sealed class BoundedFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is >= -LargestFloat and <= LargestFloat and var value ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    [JsonSourceGenerationOptions(
        IncludeFields = true,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate)]
    [JsonSerializable(typeof(PlayerEntity))]
    [JsonSerializable(typeof(List<Item>))]
    [JsonSerializable(typeof(List<SkillEntity>))]
    [JsonSerializable(typeof(List<EnemyData>))]
    sealed partial class Records : JsonSerializerContext;
}
