/*
 * Recruits heroes for the tavern and the start panel. The GetRole methods take no arguments, so
 * that buttons can call them directly, and all lead to Enlist, which checks, adds the hero, takes
 * the price, saves and opens the greeting.
 */
namespace SixHeroes.Game;

public partial class MeRolesManager
{
    public static void GetRole1() => Enlist(HeroClass.Warrior);

    public static void GetRole2() => Enlist(HeroClass.Archer);

    public static void GetRole3() => Enlist(HeroClass.Mage);

    public static void GetRole4() => Enlist(HeroClass.Support);

    public static void GetRole5() => Enlist(HeroClass.Warlock);

    public static void GetRole6() => Enlist(HeroClass.Tank);

    public static MeRoleEntity? GetRoleByID(string code) => PubData.RosterHero(code);

    protected override void OnStart()
    {
        var player = PubData.playerEntity;
        startPanel.Visible = player.roles.Count == 0;
        // Dots are not saved, and the run in which the value was earned may have ended before the player was told.
        if (player.roleVal > 0 && player.roles.Count > 0)
            PubData.CoreAdd(1);
    }

    static void Enlist(HeroClass heroClass)
    {
        var (player, recruit) = (PubData.playerEntity, Recruit.Of(heroClass));
        if (player.roleVal <= 0)
        {
            PubData.pd.CreateMessage("招募值不足 , 无法招募");
            return;
        }
        if (AddRolePanel.IsExtRole(recruit.Code))
        {
            PubData.pd.CreateMessage("已经拥有该角色");
            return;
        }

        // Both refusals come before this point, so they cost nothing. Hero and price are changed
        // before the save and are stored together: a value of 1 is saved as 0 with one hero more.
        var hero = recruit.NewHero();
        player.roles.Add(hero);
        PubData.InstRoleSkills(hero);
        player.roleVal--;
        PubData.SavePlayerData();
        MeRolesManager.pd.startPanel.Hide();
        PubData.pd.CreateGetRoleWindow(hero.mrNO);
    }
}
