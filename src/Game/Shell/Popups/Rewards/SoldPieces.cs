namespace SixHeroes.Game;

/// <summary>Pieces that the automatic sale took as they came, shown as the diamonds that they brought.</summary>
/// <param name="pieces">The one that was granted first.</param>
public sealed class SoldPieces(IReadOnlyList<Item> pieces, long price) : SingleReward(
    pieces.Count == 1 ? $"{pieces[0].itemName}已自动出售" : $"{pieces[0].itemName}等{pieces.Count}件装备已自动出售",
    GetCountItem.Tile(RewardKind.Gem, price, TileSize))
{
    public override RewardTile Tile(float size) => GetCountItem.Tile(RewardKind.Gem, price, size);
}
