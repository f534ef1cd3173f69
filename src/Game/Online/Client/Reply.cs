using System.Globalization;
using System.Text.Json;

namespace SixHeroes.Game;

/// <summary>
/// An object from the server. Every value is read as text, so a number or a nested object may also come inside a string.
/// A missing key, or a value of the wrong form, throws <see cref="InvalidDataException"/>.
/// </summary>
public sealed class Reply
{
    readonly JsonElement members;

    Reply(JsonElement members) =>
        this.members = members.ValueKind == JsonValueKind.Object ? members : throw Malformed("An object was expected.");

    public static Reply Parse(string json) => new(ParseJson(json));

    public bool Contains(string key) => members.TryGetProperty(key, out _);

    /// <summary>The key is there and its text is not empty.</summary>
    public bool Has(string key) => Contains(key) && Text(key) != "";

    public string Text(string key) =>
        members.TryGetProperty(key, out var value) ? value.ToString() : throw Malformed($"'{key}' is missing.");

    public bool Bool(string key) => Parsed<bool>(key);

    public int Int(string key) => Parsed<int>(key);

    public long Long(string key) => Parsed<long>(key);

    public float Float(string key) =>
        Parsed<float>(key) is var value && float.IsFinite(value) ? value : throw Malformed($"'{key}' is not finite.");

    /// <summary>A value that begins "yyyyMMdd".</summary>
    public string Date(string key) => Text(key) is { Length: >= 8 } date ? date : throw Malformed($"'{key}' is not a date.");

    public Reply Object(string key) => Parse(Text(key));

    public List<Reply> List(string key) => ParseJson(Text(key)) is { ValueKind: JsonValueKind.Array } array
        ? [.. array.EnumerateArray().Select(element => Parse(element.ToString()))]
        : throw Malformed($"'{key}' is not a list.");

    public override string ToString() => members.ToString();

    static InvalidDataException Malformed(string why, Exception? cause = null) => new(why, cause);

    static JsonElement ParseJson(string json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException fault)
        {
            throw Malformed("The text is not JSON.", fault);
        }
    }

    T Parsed<T>(string key) where T : IParsable<T> =>
        T.TryParse(Text(key), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed($"'{key}' is not a {typeof(T).Name}.");
}
