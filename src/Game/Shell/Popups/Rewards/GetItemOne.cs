namespace SixHeroes.Game;

/// <summary>A rewarded item on the colour of its quality.</summary>
public sealed class GetItemOne(Item item, float size = GetItemOne.ListSize)
    : RewardTile((ColorCode)item.itemLevel, "ItemImg/" + item.itemImagePath, item.itemCount, size)
{
    /// <summary>The size of a cell in a list of rewards.</summary>
    public const float ListSize = 160;
}
