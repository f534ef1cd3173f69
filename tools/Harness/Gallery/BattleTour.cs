/*
 * Plays three fights for their pictures: one to its victory, one to its defeat and a duel on the
 * arena's screen. Each is prepared by writing to the player, the fighters or PubData, and the
 * helpers then crowd a running fight with banners, effects and skill names. The fights share that
 * state, so luck and enemy level are set anew before the second one starts.
 */
namespace SixHeroes.Harness;

sealed class BattleTour : Tour
{
    protected override void Walk()
    {
        Game.Player.luck = 1000;
        // The victory raises every hero of the early team a level.
        Game.Player.roles.ForEach(hero => hero.mrExp = hero.mrNextExp - 1);
        Game.StartBattleOn(IsLate ? Atlas.Maps[^1] : Atlas.Maps[0]);
        Shoot("luck");
        ShootBanners();
        Game.Click(MainAttack.pd.optionsBtn);
        ShootPopup("options");
        // The second condition ends the wait when the battle is won before a skill shows.
        Game.WaitUntil(() => Game.All<Skills>().Count > 0 || PubData.isAttackSuccess);
        Shoot("skill", settleSeconds: 0.45f);
        ShootStates(MainAttack.pd, "states");
        Game.FinishBattle();
        // Raised while the result is still up, so that there is skill news to see after the return
        // to the map.
        PubData.pd.CreateSkillUp(PubData.GetSkill("SKILL001", 2)!, HeroCode.Warrior);
        Shoot("victory");
        Game.Click("返回地图");
        Shoot("news-after-victory");
        Game.CloseEverything();

        Game.Player.luck = 0;
        PubData.enemysLevel = 2;
        Game.StartBattleOn(Atlas.Maps[^2]);
        // A quarter of the health brings the first hero's death, awaited below, sooner.
        foreach (var hero in MainAttack.pd.Heroes)
            hero.pce.hp /= 4;
        Game.WaitUntil(() => MainAttack.pd.Heroes[0].isDead);
        Shoot("losing", settleSeconds: 0.3f);
        Game.FinishBattle();
        Shoot("defeat");

        // TakeLast gives the whole team when it has fewer than four heroes. The combo, name and
        // background are set before Show.
        PubData.pkCombos = [.. Game.Player.roles.TakeLast(4).Select(AttackUtils.ConventPlayEntity)];
        (PubData.currPKUserName, PubData.attackBG) = ("风雨无阻的十二个字大侠客", Resources.LoadSprite("Scenes/arena"));
        PKAttack.pd.Show();
        Shoot("duel", settleSeconds: 3);
        ShootStates(PKAttack.pd, "duel-states");
    }

    /// <summary>Every foe under two effects, and everybody naming a skill at once.</summary>
    void ShootStates(FightScreen screen, string stop)
    {
        // Two codes on each living foe make two states; each addState gets its own clone rather
        // than the skill that GetSkill returned.
        string[] effects = ["SKILL030", "SKILL006"];
        foreach (var foe in screen.Foes.Where(foe => !foe.isDead))
            foreach (var code in effects)
                foe.addState(PubData.GetSkill(code, 1)!.clone(), perSecond: 0);
        var skill = PubData.GetSkill("SKILL002", 1)!;
        foreach (var texts in Game.All<FloatingTexts>(screen))
            texts.ShowSkill(skill);
        Shoot(stop, settleSeconds: 0.6f);
    }

    /// <summary>
    /// Zip stops at the shorter list: three banners go to the first three texts, and with two
    /// fighters the third is left out.
    /// </summary>
    void ShootBanners()
    {
        (string First, string Second, ColorCode Color)[] banners =
            [("连", "击", ColorCode.Red), ("暴", "击", ColorCode.PaleRed), ("秒", "杀", ColorCode.BrightGreen)];
        foreach (var (texts, banner) in Game.All<FloatingTexts>().Zip(banners))
            texts.ShowBanner(banner.First, banner.Second, banner.Color);
        Shoot("banners", settleSeconds: 0.3f);
    }
}
