/*
 * Stacks a framed picture over its amount, with corners, padding and text derived from one size.
 */
namespace SixHeroes.Game;

/// <summary>A picture on a coloured ground, over its amount.</summary>
public class RewardTile : Column
{
    const byte GroundOpacity = 188;

    public RewardTile(ColorCode ground, string? icon, long count, float size) : base(gap: 8)
    {
        var frame = new Skin(PubData.GetColorByLevel(ground, GroundOpacity), size / 8).Bordered(Theme.Accent, 5);
        var itemImg = icon is null ? new Image() : new Image(icon);
        Add(itemImg.Sized(size).Padded(size / 10).Skinned(frame));
        // The text is a fifth of the tile but at least 32: a tile of 260 gives 52, one of 160
        // gives 32.
        Add(new Label($"X {count}", Theme.Title.OfSize(Math.Max(32, size / 5)).In(Color.White)));
    }
}
