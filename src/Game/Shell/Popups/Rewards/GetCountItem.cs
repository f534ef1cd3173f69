namespace SixHeroes.Game;

/// <summary>An amount of gold, diamonds, experience or recruits.</summary>
public sealed class GetCountItem(RewardKind type, long count) : RewardWindow(
    Looks.GetValueOrDefault(type).Name,
    new RewardTile(ColorCode.Blue, Looks.GetValueOrDefault(type).Icon, count, TileSize))
{
    static readonly Dictionary<RewardKind, (string Name, string Icon)> Looks = new()
    {
        [RewardKind.Gold] = ("金币", "Chest/set_icon_gold_0"),
        [RewardKind.Gem] = ("钻石", "Chest/set_icon_gem_1"),
        [RewardKind.Exp] = ("经验", "Chest/icon_itemicon_potionblue"),
        [RewardKind.Recruit] = ("招募值", "Chest/itemicon_hand"),
    };
}
