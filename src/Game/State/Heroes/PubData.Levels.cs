namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>A hero gets one more for each rebirth.</summary>
    const int PointsPerLevel = 5;

    const int StaminaPerLevel = 100;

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
        me.mrDiyCount.sumCount += PointsPerLevel + me.mrPowerLevel;
        RolePsAdd(me, StaminaPerLevel);
        DataManager.GetInstance().GetRoleDataByLevel(me);
        CalcRoleAttrs(me);
        ModifyRedPointAttr(me, 1);
    }
}
