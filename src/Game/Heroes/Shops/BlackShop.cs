/*
 * Offers nine picked pieces for diamonds and counts purchases against the day's limit.
 * CreateBlackItems fills the shelves at the start and again on DoRefresh, while the Refresh button
 * only opens the confirmation for it. Each BlackItem calls OnClickBuy with its own price and marks
 * itself sold when the answer is true.
 */
namespace SixHeroes.Game;

/// <summary>The black market: nine pieces of any level and quality, for diamonds, and only a few purchases a day.</summary>
public sealed partial class BlackShop : Page
{
    const int OfferCount = 9;

    public BlackShop() => Add(Layout());

    static CountManager Today => PubData.playerEntity.count;

    /// <summary>False, with a toast, when the purchase is refused.</summary>
    public bool OnClickBuy(Item item, long price)
    {
        if (Refusal(price) is { } refusal)
        {
            PubData.pd.CreateMessage(refusal);
            return false;
        }

        // Count, payment and piece are all settled before the save, so one save covers the whole
        // purchase.
        Today.bshopDoneCount++;
        PubData.GemSub(price);
        PubData.GrantPieceAndAutoSale(item, isBoughtWithGems: true);
        PubData.SavePlayerData();
        ShowCount();
        return true;
    }

    public void DoRefresh() => CreateBlackItems();

    protected override void OnStart() => CreateBlackItems();

    protected override void OnShown() => ShowCount();

    /// <summary>
    /// The first reason that applies wins: the limit, then the bag, then the diamonds. Null lets
    /// the purchase go on.
    /// </summary>
    static string? Refusal(long price) =>
        Today.bshopDoneCount >= Today.bshopCount ? "今日购买次数已用完 , 请明日再来!"
        : PubData.CheckBagIsFull() ? "背包已满 , 无法购买!"
        : PubData.playerEntity.gem < price ? "钻石不足 , 无法购买"
        : null;

    static void Refresh() => PubData.ConfirmOffer(
        OfferKind.BlackMarketRestock, ConformType.BlackMarketOffer, "您需要观看一次广告才可以刷新 , 确定要观看广告吗?");

    void CreateBlackItems()
    {
        PubData.ClearItem(bpanel);
        // Each pick is independent, so one piece may appear on several shelves.
        for (var i = 0; i < OfferCount; i++)
            bpanel.Add(new BlackItem(PubData.GetItemByID(Utils.Pick(PubData.itemList).itemID, flag: true)));
    }

    void ShowCount() => countTxt.Text = $"购买次数:{Today.bshopCount - Today.bshopDoneCount} / {Today.bshopCount}";
}
