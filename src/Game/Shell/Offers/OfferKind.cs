/*
 * Names the reward that PubData.Grant hands out; None matches no case there and grants nothing.
 */
namespace SixHeroes.Game;

/// <summary>What a reward offer grants.</summary>
public enum OfferKind
{
    None = 0,
    Chest = 1,
    ShopRestock = 2,
    AttributeReset = 3,
    WarehouseCells = 4,
    DoubleOfflineEarnings = 5,
    Gems = 6,
    BlackMarketRestock = 7,
    Buff = 8,
}
