using System.Globalization;
using System.Text.Json;

namespace SixHeroes.Game;

/// <summary>
/// An object from the server. Every value is read as text, so a number or a nested object may also come inside a string.
/// A missing key, or a value of the wrong form, throws <see cref="InvalidDataException"/>.
/// </summary>
public sealed class Reply
{
    readonly string json;
    readonly Dictionary<string, string> texts = [];

    Reply(JsonElement members)
    {
        json = members.GetRawText();
        foreach (var member in members.EnumerateObject())
            texts[member.Name] = member.Value.ToString();
    }

    public static Reply Parse(string json) => Read(json, members => new Reply(members));

    public bool Contains(string key) => texts.ContainsKey(key);

    /// <summary>The key is there and its text is not empty.</summary>
    public bool Has(string key) => Contains(key) && Text(key) != "";

    public string Text(string key) => texts.GetValueOrDefault(key) ?? throw Malformed($"'{key}' is missing.");

    public bool Bool(string key) => Parsed<bool>(key);

    public int Int(string key) => Parsed<int>(key);

    public long Long(string key) => Parsed<long>(key);

    public float Float(string key) =>
        Parsed<float>(key) is var value && float.IsFinite(value) ? value : throw Malformed($"'{key}' is not finite.");

    /// <summary>A value that begins "yyyyMMdd".</summary>
    public string Date(string key) => Text(key) is { Length: >= 8 } date ? date : throw Malformed($"'{key}' is not a date.");

    public Reply Object(string key) => Parse(Text(key));

    /// <param name="most">The rows after these are not read.</param>
    public List<Reply> List(string key, int most = int.MaxValue) =>
        Read(Text(key), array => array.EnumerateArray().Take(most).Select(row => Parse($"{row}")).ToList());

    public override string ToString() => json;

    static InvalidDataException Malformed(string why, Exception? cause = null) => new(why, cause);

    // A value of another kind than expected, and a string with half of a surrogate pair, are both invalid operations.
    static T Read<T>(string json, Func<JsonElement, T> take)
    {
        try
        {
            return take(JsonElement.Parse(json));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw Malformed("The text is not the JSON that was expected.", fault);
        }
    }

    T Parsed<T>(string key) where T : IParsable<T> =>
        T.TryParse(Text(key), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed($"'{key}' is not a {typeof(T).Name}.");
}
