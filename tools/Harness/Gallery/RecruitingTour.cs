/*
 * Calls up the windows and news cards for new heroes, levels, rebirths and skills directly through
 * PubData, without playing for them. Cards raised behind a window are pictured once it has gone.
 */
namespace SixHeroes.Harness;

sealed class RecruitingTour : Tour
{
    protected override void Walk()
    {
        Game.Click("招募");
        Shoot("tavern");
        PubData.pd.CreateGetRoleWindow(HeroCode.Warlock);
        ShootPopup("new-hero");

        var (rows, level) = (PubData.dm.TKData, IsLate ? 120 : 3);
        // The two rows are the neighbouring entries for before and after: level 3 passes rows[2]
        // and rows[3].
        PubData.pd.CreateUpLevelWin(level, HeroCode.Tank, rows[level - 1], rows[level]);
        Shoot("level-up");
        var rebirths = IsLate ? Content.MaxRebirths : 1;
        PubData.pd.CreateUpPowerWin(rebirths, HeroCode.Mage, rebirths - 1, rebirths + 4);
        Shoot("rebirth");
        Game.CloseEverything();
        Milestone.All[1].Announce();
        // What comes while the window is in front waits, and comes after it: each hero's levels, and each skill's, as one card.
        for (var next = Math.Max(2, level - 2); next <= level; next++)
            PubData.pd.CreateUpLevelWin(next, HeroCode.Tank, rows[next - 1], rows[next]);
        // A skill that has an entry at the top level is chosen, since the loop asks for each level
        // from 2 up to it.
        var skill = PubData.skList.Find(skill => skill.seLevel == PubData.MaxSkillLevel)!;
        for (var next = 2; next <= PubData.MaxSkillLevel; next++)
            PubData.pd.CreateSkillUp(PubData.GetSkill(skill.seNO, next)!, HeroCode.Tank);
        Game.ClosePopup();
        ShootPopup("milestone");
        Shoot("news-that-waited");
        Game.CloseEverything();

        Game.Click("集市");
        // Negated lengths put the longest names first; the constant 0 keeps list order, as OrderBy
        // is stable. DistinctBy then keeps the first entry of each code, so skills[0] and
        // skills[1] are different skills.
        var skills = PubData.skList.OrderBy(skill => IsLate ? -skill.seName.Length : 0).DistinctBy(skill => skill.seNO).ToList();
        PubData.pd.CreateGetSkill(skills[0]);
        PubData.pd.CreateSkillUp(PubData.GetSkill(skills[1].seNO, 2)!, HeroCode.Warrior);
        PubData.pd.CreateSkillPower(skills[0], skills[1]);
        PubData.pd.CreateUpLevelWin(level, HeroCode.Warrior, rows[level - 1], rows[level]);
        Shoot("skills");
    }
}
