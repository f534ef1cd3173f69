namespace SixHeroes.Game;

public partial class PubData
{
    const int PointsPerLevel = 5;

    const int StaminaPerLevel = 100;

    /// <summary>The attribute points that a level gives: one more for each rebirth.</summary>
    public static int PointsPerLevelOf(MeRoleEntity me) => PointsPerLevel + me.mrPowerLevel;

    /// <summary>Raises one level at most: experience beyond the target is not carried over.</summary>
    public static void AddRoleExp(MeRoleEntity me, long r)
    {
        me.mrExp += r;
        if (me.mrExp >= me.mrNextExp)
            RoleUpLevel(me);
    }

    public static void RoleUpLevel(MeRoleEntity me)
    {
        if (me.mrLevel >= Content.MaxHeroLevel)
            return;

        me.mrLevel++;
        if (Milestone.Reached(me.mrNO, me.mrLevel) is { GivesRecruit: true })
            playerEntity.roleVal++;
        me.mrDiyCount.sumCount += PointsPerLevelOf(me);
        RolePsAdd(me, StaminaPerLevel);
        DataManager.GetInstance().GetRoleDataByLevel(me);
        CalcRoleAttrs(me);
        ModifyRedPointAttr(me, 1);
    }
}
