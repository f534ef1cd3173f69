namespace SixHeroes.Game;

public partial class PubData
{
    public static void ModifyRedPointAttr(MeRoleEntity hero, int number) => ModifyRedPointAttr(number, GetRolePoint(hero));

    /// <param name="position">In the roster, from 1.</param>
    public static void ModifyRedPointAttr(int number, int position)
    {
        if (RedPointConst.HeroPoints.ElementAtOrDefault(position - 1) is { } key)
            RedPointManager.pd.Tree.SetInvoke(key, number);
    }

    /// <summary>The hero's position in the roster, from 1; -1 for a hero that is not owned.</summary>
    public static int GetRolePoint(MeRoleEntity hero) =>
        playerEntity.roles.FindLastIndex(owned => owned.mrNO == hero.mrNO) is >= 0 and var index ? index + 1 : -1;

    /// <summary>Lights the dot of every hero with points to place.</summary>
    public static void CheckRolesPoint()
    {
        foreach (var hero in playerEntity.roles.Where(hero => hero.mrDiyCount is { sumCount: > 0 }))
            ModifyRedPointAttr(hero, 1);
    }

    public static void CoreAdd(int number) => RedPointManager.pd.Core1Add(number);

    public static void ActiAdd(int number) => RedPointManager.pd.Acti1Add(number);
}
