namespace SixHeroes.Game;

/// <summary>One item.</summary>
public sealed class GetItem(Item item) : RewardWindow(item.itemName, new GetItemOne(item, TileSize));
