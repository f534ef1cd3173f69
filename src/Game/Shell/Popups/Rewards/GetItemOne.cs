namespace SixHeroes.Game;

/// <summary>A rewarded item on the colour of its quality.</summary>
public sealed class GetItemOne(Item item, float size = 160)
    : RewardTile((ColorCode)item.itemLevel, "ItemImg/" + item.itemImagePath, item.itemCount, size);
