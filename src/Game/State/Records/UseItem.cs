namespace SixHeroes.Game;

/// <summary>A consumable. The save format has room for one; the game has none.</summary>
public sealed class UseItem : Item
{
    public string? itemUseAttr;
    public float itemUseAttrVal;
    public int itemUseTime;
    public float itemUseAttrPer;
}
