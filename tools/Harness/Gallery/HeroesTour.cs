/*
 * Goes through the hero screen and its pages, then strips the first hero and finally clears the
 * team to show the screen without either.
 */
namespace SixHeroes.Harness;

sealed class HeroesTour : Tour
{
    protected override void Walk()
    {
        PubData.CheckRolesPoint();
        Game.Click("英雄");
        if (IsLate)
            Game.Drag(Game.All<RosterPlace>()[1], Game.All<RosterPlace>()[4]);
        Shoot("screen");
        Game.Click("自动出售");
        Game.Click("绿色装备");
        ShootPopup("automatic-sale");
        Game.Click("重生");
        ShootPopup("rebirth-refused");

        Game.Click("加点");
        foreach (var row in Game.All<PointRow>())
        {
            // The last button of the row is clicked 161 times in the late walk, once in the early
            // one.
            for (var point = 0; point < (IsLate ? 161 : 1); point++)
                Game.Click(Game.All<Button>(row)[^1]);
        }

        ShootPage("points");
        Game.Click("技能");
        ShootPage("skills");
        Game.Click("学院");
        if (IsLate)
            Game.Click(Game.All<SkillSlot>()[3]);
        ShootPage("academy");
        Game.Click("羁绊");
        ShootPage("bonds");

        // The hero tab is clicked again so that the screen shows the changed hero.
        Game.Player.roles[0].roleEquiping = new RoleEquiping();
        Game.Click("英雄");
        Game.Click("出售");
        Game.Click("全选");
        Shoot("undressed-selling");
        Game.Player.roles.Clear();
        Game.Click("英雄");
        Shoot("no-hero");
    }

    /// <summary>
    /// Hides the page after its picture, so it does not lie over the next tab to be clicked.
    /// </summary>
    void ShootPage(string stop)
    {
        Shoot(stop, settleSeconds: 1.1f);
        Game.One<HeroPage>().Hide();
    }
}
