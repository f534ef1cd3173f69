/*
 * Shows an amount of one kind of reward, with its name and icon looked up by kind. The static Tile
 * builds the picture in the window, the cell in a list and the tiles of SoldPieces.
 */
namespace SixHeroes.Game;

/// <summary>An amount of gold, diamonds, experience or recruits.</summary>
public sealed class GetCountItem(RewardKind type, long count) : SingleReward(
    Looks.GetValueOrDefault(type).Name,
    Tile(type, count, TileSize))
{
    /// <summary>
    /// A kind without an entry yields nulls, so the window hides its name label and the tile gets
    /// an empty image.
    /// </summary>
    static readonly Dictionary<RewardKind, (string Name, string Icon)> Looks = new()
    {
        [RewardKind.Gold] = ("金币", "Chest/set_icon_gold_0"),
        [RewardKind.Gem] = ("钻石", "Chest/set_icon_gem_1"),
        [RewardKind.Exp] = ("经验", "Chest/icon_itemicon_potionblue"),
        [RewardKind.Recruit] = ("招募值", "Chest/itemicon_hand"),
    };

    public override RewardTile Tile(float size) => Tile(type, count, size);

    internal static RewardTile Tile(RewardKind type, long count, float size) =>
        new(ColorCode.Blue, Looks.GetValueOrDefault(type).Icon, count, size);
}
