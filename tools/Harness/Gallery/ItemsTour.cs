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
        var cells = MyBags.pd.bagContent.Cells.ToList();
        Game.Click(cells[0]);
        ShootPopup("detail");
        Game.Click(cells[IsLate ? 7 : 2]);
        ShootPopup("plain-detail");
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
        Game.Click("购买");
        Game.ClosePopups();
        Shoot("black-market", settleSeconds: 3);
    }

    void CompareLongest()
    {
        var hero = PubData.currSelMREntity = PubData.currSelRoleEquiping = Game.Player.roles[0];
        var worn = hero.roleEquiping.swordItem!;
        var candidate = PubData.CreateEquipItem(120, Quality.Red, EquipSlot.MainHand, set: 1, eid: null);
        foreach (var piece in IsLate ? [worn, candidate] : new[] { candidate })
        {
            for (var i = 0; i < 30; i++)
                EquipUtils.RedEquipAddAttr(piece.equipItem);
        }
        BGMain.pd.Add(new ShowEquip2(candidate, worn));
        ShootPopup("comparison");
    }
}
