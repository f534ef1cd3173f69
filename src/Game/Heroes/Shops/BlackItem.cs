namespace SixHeroes.Game;

/// <summary>One offer of the black market. Once sold, it stays on its shelf until the goods are changed.</summary>
public sealed class BlackItem : Column
{
    public readonly Item item;
    public readonly Button buyBtn;

    public BlackItem(Item item) : base(gap: 2)
    {
        this.item = item;
        buyBtn = new Button("购买", OnClickBuy, Theme.Gold).Tall(Theme.SmallestTarget);
        this.Padded(14, 9).Skinned(Theme.Card);
        PubData.CreateItem(this, item, CellContext.BlackMarket).Sized(150, 144);
        Add(new Row(gap: 6, Align.Center) { new Image("UI/gem").Sized(36), new Label($"{Price}", Theme.Small) }.Growing());
        Add(buyBtn);
    }

    /// <summary>In diamonds.</summary>
    public long Price => (long)item.itemEquipLevel * Content.SALE_BSHOP * (int)item.itemLevel;

    void OnClickBuy()
    {
        if (BlackShop.pd.OnClickBuy(item, Price))
            (buyBtn.Enabled, buyBtn.Text) = (false, "已售");
    }
}
