namespace SixHeroes.Game;

/// <summary>Where an item cell stands, which decides what can be done with its piece.</summary>
public enum CellContext
{
    /// <summary>Not a cell: the worn piece's column in a comparison.</summary>
    Compared = -1,
    HeroBag = 0,
    Worn = 1,
    Warehouse = 2,
    Bag = 3,

    // For each workshop operation, the list of the bag's pieces and the operation's slot.
    MergeList = 4,
    MergeSlot = 5,
    ReforgeList = 6,
    ReforgeSlot = 7,
    RefineList = 8,
    RefineSlot = 9,
    EnhanceList = 10,
    EnhanceSlot = 11,
    TemperList = 12,
    TemperSlot = 13,
    ConsecrateList = 14,
    ConsecrateSlot = 15,

    BlackMarket = 16,
}
