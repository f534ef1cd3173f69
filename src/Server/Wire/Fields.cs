using System.Globalization;
using System.Text.Json;

namespace SixHeroes.Server;

/// <summary>A client's JSON object, every value as text. Asking for a missing or unfit value refuses the request.</summary>
sealed class Fields
{
    readonly Dictionary<string, string> values = [];

    Fields(JsonElement json)
    {
        foreach (var property in json.EnumerateObject())
            values[property.Name] = property.Value.ToString();
    }

    /// <summary>Null when the text is not a JSON object.</summary>
    public static Fields? Parse(string json) => Read(json, root => new Fields(root));

    public string Text(string key) => values.GetValueOrDefault(key) ?? throw new RefusalException($"请求缺少 {key}");

    public string Text(string key, Func<string, bool> isSound) => isSound(Text(key)) ? Text(key) : throw Unfit(key);

    /// <summary>A key that older games do not send; empty when it is missing.</summary>
    public string Optional(string key, Func<string, bool> isSound) =>
        values.ContainsKey(key) ? Text(key, isSound) : "";

    public int Number(string key, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(key), CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw Unfit(key);

    /// <summary>A value that itself holds a JSON object.</summary>
    public Fields Object(string key) => Parse(Text(key)) ?? throw Unfit(key);

    /// <summary>A value that itself holds a JSON array of objects.</summary>
    public List<Fields> Objects(string key, int most) =>
        Read(Text(key), ItemsOf) is { } items && items.Count <= most ? items : throw Unfit(key);

    static List<Fields> ItemsOf(JsonElement array) => [.. array.EnumerateArray().Select(item => new Fields(item))];

    static T? Read<T>(string json, Func<JsonElement, T> read) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return read(document.RootElement);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static RefusalException Unfit(string key) => new($"请求中的 {key} 无效");
}
