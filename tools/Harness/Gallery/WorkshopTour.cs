/*
 * Takes pieces through the workshop's tabs, picturing each tab empty and then with a piece that
 * suits it. The early walk ends after refining; the late one goes on to enhancing, tempering,
 * consecrating and selling.
 */
namespace SixHeroes.Harness;

sealed class WorkshopTour : Tour
{
    protected override void Walk()
    {
        Game.Click("铁匠铺");
        Shoot("entrance", settleSeconds: 2.5f);
        if (!IsLate)
        {
            // The early hero is raised to the workshop's level and the bag is filled, then the tab
            // is clicked again to enter.
            Game.Player.roles[0].mrLevel = Content.MODIFY_UPLEVEL_LEVEL;
            Saves.WithBag(4)(Game.Player);
            Game.Click("铁匠铺");
        }

        PutIn(_ => true);
        PutIn(_ => true);
        Shoot("merge");
        Game.Click("金币合成");
        ShootPopup("merged");

        Visit("重铸", "reforge", _ => true);
        Visit("精炼", "refine", piece => piece.itemLevel < Quality.Orange);
        if (!IsLate)
            return;

        Visit("强化", "enhance", _ => true);
        Game.Click("钻石强化");
        // The short settling time catches the effect in motion; the wait after it lets it finish.
        Shoot("enhanced", settleSeconds: 0.2f);
        Game.Wait(2);
        Visit("淬炼", "temper", piece => piece.itemLevel == Quality.Red);
        // Adding all of l2 to the piece on the panel makes its attribute list as crowded as that
        // list allows.
        var crowded = Rest2.pd.equipPanel1.Piece!;
        EquipUtils.AddAttrToEquip2([.. EquipUtils.l2], crowded.equipItem, crowded);
        Game.Click("钻石淬炼");
        Shoot("temper-crowded", settleSeconds: 0.15f);
        Visit("开光", "consecrate", piece => piece.itemLevel == Quality.Red);
        Game.Click("出售");
        Game.Click("全选");
        Shoot("sale");
    }

    void Visit(string tab, string stop, Func<Item, bool> suits)
    {
        Game.Click(tab);
        Shoot(stop + "-empty");
        PutIn(suits);
        Shoot(stop);
    }

    /// <summary>
    /// First throws if no cell suits, so the bag must hold a fitting piece.
    /// </summary>
    void PutIn(Func<Item, bool> suits)
    {
        Game.Click(Modify.pd.bag.Cells.First(cell => suits(cell.itemSlot)));
        Game.Click("放入");
    }
}
