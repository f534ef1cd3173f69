/*
 * Trades a hero of the highest level for a fresh start at a higher mrPowerLevel. OnAddPower asks
 * RebirthRefusal first, takes the price from RebirthPrice, changes the hero, and saves once all of
 * it is done. DrawRebirthPrice reads the same RebirthPrice, so the price on show and the price
 * charged agree.
 */
namespace SixHeroes.Game;

// A hero of the last level begins again at level 1, and earns one more point with every level from then on.
public partial class MeRoles
{
    public void OnAddPower()
    {
        if (currMRE is not { } hero)
            return;
        if (RebirthRefusal(hero) is { } refusal)
        {
            PubData.pd.CreateNotice("友情提示", refusal);
            return;
        }

        // Taken before mrPowerLevel rises, because the price depends on it; read later, it would
        // be one step too high.
        var (gems, gold) = RebirthPrice(hero);
        PubData.pd.CreateUpPowerWin(hero.mrPowerLevel + 1, hero.mrNO, hero.mrPowerLevel, PubData.PointsPerLevelOf(hero));
        PubData.GemSub(gems);
        PubData.GlodSub(gold);
        PubData.playerEntity.powerCount++;
        hero.mrPowerLevel++;
        hero.mrLevel = 1;
        PubData.dm.GetRoleDataByLevel(hero);
        hero.mrDiyAttr = new RoleAttr();
        PubData.CalcRoleAttrs(hero);
        PubData.SavePlayerData();
        SelPoint1();
    }

    void DrawRebirthPrice(MeRoleEntity hero)
    {
        var (gems, gold) = RebirthPrice(hero);
        (rebirthGemTxt.Text, rebirthGoldTxt.Text) = ($"{gems}", $"{gold}");
        rebirthPrice.Visible = hero is { mrLevel: >= Content.MaxHeroLevel, mrPowerLevel: < Content.MaxRebirths };
    }

    /// <summary>
    /// Grows by one base price per rebirth: the first, at mrPowerLevel 0, costs each constant once,
    /// the third three times.
    /// </summary>
    static (long Gems, long Gold) RebirthPrice(MeRoleEntity hero) =>
        (Content.ROLE_REST_GEM * (hero.mrPowerLevel + 1), Content.ROLE_REST_GLOD * (hero.mrPowerLevel + 1));

    /// <summary>
    /// Null means the rebirth may go ahead; otherwise the first rule broken supplies the message.
    /// </summary>
    static string? RebirthRefusal(MeRoleEntity hero)
    {
        if (hero.mrPowerLevel >= Content.MaxRebirths)
            return "角色已达到重生上限!";
        if (hero.mrLevel < Content.MaxHeroLevel)
            return "等级达到120级才可以重生!";
        if (PubData.RoleIsEquip(hero.roleEquiping))
            return "重生时 , 不能穿戴任何装备!";

        var (gems, gold) = RebirthPrice(hero);
        var canPay = PubData.playerEntity.gem >= gems && PubData.playerEntity.glod >= gold;
        return canPay ? null : $"重生需要钻石:{gems}\r\n重生需要金币:{gold}\r\n钻石或金币不足!";
    }
}
