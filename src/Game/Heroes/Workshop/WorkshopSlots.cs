namespace SixHeroes.Game;

/// <summary>How a panel reaches its operation's saved slots. A piece in one is neither in the bag nor worn.</summary>
public sealed record WorkshopSlots(Func<string, Item?> Get, Action<string, Item> Set, Action<string> Remove)
{
    public const string Left = "left";

    /// <summary>Only merging has a second slot.</summary>
    public const string Right = "right";

    public static readonly WorkshopSlots Merge = new(PubData.GetMergeItem, PubData.SetMergeItem, PubData.RemoveMergeItem);
    public static readonly WorkshopSlots Reforge = new(PubData.GetRestItem, PubData.SetRestItem, PubData.RemoveRestItem);
    public static readonly WorkshopSlots Refine = new(PubData.GetUpLevelItem, PubData.SetUpLevelItem, PubData.RemoveUpLevelItem);
    public static readonly WorkshopSlots Enhance = new(PubData.GetPowerItem, PubData.SetPowerItem, PubData.RemovePowerItem);
    public static readonly WorkshopSlots Temper = new(PubData.GetRest2Item, PubData.SetRest2Item, PubData.RemoveRest2Item);
    public static readonly WorkshopSlots Consecrate = new(PubData.GetOpenItem, PubData.SetOpenItem, PubData.RemoveOpenItem);
}
