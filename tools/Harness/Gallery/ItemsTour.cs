/*
 * Photographs the bag, the shops and an equipment comparison, preparing purse, chest timers and a
 * heavily improved piece beforehand.
 */
namespace SixHeroes.Harness;

sealed class ItemsTour : Tour
{
    protected override void Walk()
    {
        VisitBag();
        VisitShops();
        CompareLongest();
    }

    void VisitBag()
    {
        Game.Click(MainPanel.pd.TabOf(MyBags.pd));
        Shoot("bag");
        // The list is taken once, and its cells are clicked again after selling begins.
        var cells = MyBags.pd.bagContent.Cells.ToList();
        Game.Click(cells[0]);
        ShootPopup("detail");
        Game.Click("出售");
        Game.Click(cells[0]);
        Game.Click(cells[2]);
        Shoot("sale");
    }

    void VisitShops()
    {
        Game.Click("商店");
        (Game.Player.freeChest1Time, PubData.freeChestTime1) = (0, 1);
        MainPanel.pd.SetChest1(0);
        Shoot("shop", settleSeconds: 2);

        Game.Click("集市");
        Game.Click("黑市");
        // Adding the first item's price makes it affordable whatever the save holds.
        Game.Player.gem += Game.All<BlackItem>()[0].Price;
        Game.Click("购买");
        Game.ClosePopups();
        Shoot("black-market", settleSeconds: 3);
    }

    void CompareLongest()
    {
        // Thirty consecrations and enhancement to level 13 lengthen the piece's description. Its
        // power is calculated after these changes and before it enters the bag, where the last
        // cell is then taken to be this piece.
        var candidate = PubData.CreateEquipItem(120, Quality.Red, EquipSlot.MainHand, set: 1, eid: null);
        for (var consecration = 0; consecration < 30; consecration++)
            EquipUtils.RedEquipAddAttr(candidate.equipItem);
        PubData.EquipPowerSuccess2Level(candidate, 13);
        PubData.EquipPowerValCalc(candidate.equipItem);
        PubData.Item2Bag(candidate);

        Game.Click("英雄");
        Shoot("hero-bag");
        Game.Click(Game.One<BagGrid>().Cells.Last());
        ShootPopup("comparison");
    }
}
