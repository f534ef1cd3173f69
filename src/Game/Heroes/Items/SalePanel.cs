namespace SixHeroes.Game;

/// <summary>
/// The bar under a <see cref="BagGrid"/>: the screen's own tools with sorting and selling, or, while pieces are being marked,
/// the sale. Leaving the screen ends the sale.
/// </summary>
public sealed class SalePanel : Node
{
    public readonly Label buyTxt = new("0", Theme.Body.In(Theme.Accent));
    public readonly Toggle tog;

    readonly BagGrid bag;
    readonly Node toolPanel;
    readonly Node buyPanel;

    /// <param name="tools">What stands before the sort and sell buttons. Those that grow share the width with them.</param>
    public SalePanel(BagGrid bag, params Node[] tools)
    {
        this.bag = bag;
        bag.Changed += CalcCurrSelEquipedSale;
        tog = new Toggle("全选", OnSelAllEquips, Theme.Body);
        toolPanel = new Row
        {
            tools,
            new Button("整理", bag.RefBag, icon: "UI/refresh").PoppingIcon().Growing(),
            new Button("出售", OnClickBuy, Theme.Red).Growing(),
        };
        buyPanel = new Row
        {
            tog.Wide(160),
            new Row { new Image("UI/gem").Sized(52), buyTxt.Growing() }
                .Padded(Theme.Gap, 0).Tall(72).Skinned(Theme.Pill).Growing(),
            new Button("取消", OnCancelBuy).Wide(200),
            new Button("确认出售", OnBuyOK, Theme.Red).Wide(240),
        };
        Add([toolPanel, buyPanel.Hidden()]);
    }

    protected override void OnHidden()
    {
        if (buyPanel.Visible)
            OnCancelBuy();
    }

    void OnClickBuy()
    {
        // A piece may bring a mark from an earlier sale: made while it was worn or stored, or saved before that sale ended.
        CancelAllSel();
        SetSelling(true);
    }

    void OnSelAllEquips(bool isOn)
    {
        if (isOn)
            AllSel();
        else
            CancelAllSel();
        bag.InitBag();
    }

    void OnBuyOK()
    {
        var isSold = PubData.SellMarked();
        OnCancelBuy();
        if (isSold)
            PubData.SavePlayerData();
    }

    void OnCancelBuy()
    {
        // Worn and stored pieces can be marked too, though never sold.
        foreach (var cell in Lineage().OfType<Screen>().Take(1).SelectMany(screen => screen.Descendants()).OfType<Slot>())
            cell.SetMark(false);
        tog.IsOn = false;
        OnSelAllEquips(false);
        SetSelling(false);
    }

    void CalcCurrSelEquipedSale() => buyTxt.Text = $"{PubData.CalcCurrSelEquipedSale()}";

    void SetSelling(bool isSelling)
    {
        buyPanel.Visible = PubData.SelectEquiped = isSelling;
        toolPanel.Visible = !isSelling;
    }

    void AllSel() => MarkAll(true);

    void CancelAllSel() => MarkAll(false);

    void MarkAll(bool isMarked)
    {
        foreach (var piece in PubData.EBag.bagContent.Values)
            piece.itemSeled = isMarked ? 1 : 0;
        CalcCurrSelEquipedSale();
    }
}
