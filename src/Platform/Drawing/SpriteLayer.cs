using System.Globalization;

namespace SixHeroes.Platform;

/// <summary>A part of a picture that can be moved by itself.</summary>
/// <param name="Pivot">Its joint, as a share of the picture's size.</param>
/// <param name="Attributes">The attributes of its group, such as "data-motion".</param>
public sealed record SpriteLayer(string Id, Sprite Sprite, Vector2 Pivot, IReadOnlyDictionary<string, string> Attributes)
{
    /// <summary>Null when the group lacks the attribute.</summary>
    public float? Number(string attribute) =>
        Attributes.TryGetValue(attribute, out var digits) ? float.Parse(digits, CultureInfo.InvariantCulture) : null;
}
