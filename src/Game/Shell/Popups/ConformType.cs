namespace SixHeroes.Game;

/// <summary>What confirming a <see cref="Conform"/> does.</summary>
public enum ConformType
{
    None = 0,
    ForgetSkill = 1,
    LearnSkill = 2,
    RestockForGems = 3,
    RestockForGold = 4,
    Rename = 5,
    JoinChatGroup = 6,
    DownloadSave = 7,

    // These all start the reward offer that PubData.clickType names.
    ChestOffer = 8,
    AttributeResetOffer = 9,
    WarehouseOffer = 10,
    GemOffer = 11,
    BlackMarketOffer = 12,
    BuffOffer = 13,
}
