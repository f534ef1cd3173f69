/*
 * Shows one item under its name, with a GetItemOne tile for the window or, at another size, for a
 * list.
 */
namespace SixHeroes.Game;

/// <summary>One item.</summary>
public sealed class GetItem(Item item) : SingleReward(item.itemName, new GetItemOne(item, TileSize))
{
    public override RewardTile Tile(float size) => new GetItemOne(item, size);
}
