using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SixHeroes.Game;

/// <summary>A request: texts by key, sent in the order in which they were put in.</summary>
public sealed class Form : OrderedDictionary<string, string?>
{
    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Adds a key at the end, or replaces its value where it stands.</summary>
    public Form With(string key, object value)
    {
        this[key] = $"{value}";
        return this;
    }

    public string ToJson() => ToObject().ToJsonString(Compact);

    /// <summary>For a form that travels as one value of another.</summary>
    public string ToIndentedJson() => ToObject().ToJsonString(Indented);

    public static string ToIndentedJson(IEnumerable<Form> forms) =>
        new JsonArray([.. forms.Select(form => form.ToObject())]).ToJsonString(Indented);

    JsonObject ToObject() => new(this.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
}
