namespace SixHeroes.Game;

/// <summary>The saved slots of one workshop operation. A piece in one is neither in the bag nor worn.</summary>
public sealed record WorkshopSlots(string Operation)
{
    public const string Left = "left";

    /// <summary>Only merging has a second slot.</summary>
    public const string Right = "right";

    public static readonly WorkshopSlots Merge = new("merge");
    public static readonly WorkshopSlots Reforge = new("rest");
    public static readonly WorkshopSlots Refine = new("uplevel");
    public static readonly WorkshopSlots Enhance = new("power");
    public static readonly WorkshopSlots Temper = new("rest2");
    public static readonly WorkshopSlots Consecrate = new("open");

    public Item? Get(string side) => PubData.modifyItem.GetValueOrDefault(Operation)?.GetValueOrDefault(side);

    /// <summary>Replaces a piece that lies there.</summary>
    public void Set(string side, Item item) => PubData.modifyItem.GetOrAdd(Operation)[side] = item;

    public void Remove(string side) => PubData.modifyItem.GetValueOrDefault(Operation)?.Remove(side);
}
