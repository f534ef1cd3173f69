using System.Text.Json.Serialization;

namespace SixHeroes.Game;

public sealed class Bag
{
    /// <summary>The ID of the equipment bag, which is the only one.</summary>
    public const string EquipmentID = "ebag";

    public string bagID;
    public string bagName;

    [JsonInclude, JsonPropertyName(nameof(bagContent))]
    internal OrderedDictionary<string, Item>? storedContent;

    /// <summary>The items by bag key. A new player's save holds no content, which reads as an empty bag.</summary>
    [JsonIgnore]
    public OrderedDictionary<string, Item> bagContent
    {
        get => storedContent ??= [];
        set => storedContent = value;
    }
}
