/*
 * Saves the game, then flattens the player and the battle team into text fields and hands them to
 * NetWorkUtils.UploadRoles. AutoSaveData drives this; GetPlayerMess2Dic packs one user form and a
 * list of hero forms, all read from the player's state at that moment. CreateComboEntitys turns
 * such hero fields back into opponents, so a changed unit or meaning here must be matched there.
 */
namespace SixHeroes.Game;

// The snapshot from which other players fight this player's team, and by which the sky ladder's board ranks the player.
public partial class PubData
{
    /// <summary>
    /// The local save comes first, so progress is kept even if the upload is refused or lost.
    /// </summary>
    public static void AutoSaveData()
    {
        SavePlayerData();
        NetWorkUtils.pd.UploadRoles(GetPlayerMess2Dic());
    }

    /// <summary>
    /// Both values are JSON texts inside the outer form, not nested objects, so the receiver has to
    /// parse each a second time.
    /// </summary>
    public static Form GetPlayerMess2Dic() => new()
    {
        ["User"] = GetUserDic().ToIndentedJson(),
        ["Roles"] = Form.ToIndentedJson(GeRolesDic()),
    };

    /// <summary>
    /// The three sky rates go up as factors, not percentages: 1.05 here is what the sky ladder's
    /// panel shows as 105%.
    /// </summary>
    public static Form GetUserDic() => new()
    {
        ["Area"] = area,
        ["UserID"] = playerEntity.meid,
        // The server takes a team only from the device that the account was registered on.
        ["UserCpuNo"] = playerEntity.meCpuSer,
        ["GemCount"] = $"{playerEntity.gem}",
        ["GlodCount"] = $"{playerEntity.glod}",
        ["Luck"] = $"{playerEntity.luck}",
        ["VIPLevel"] = $"{playerEntity.meVIP}",
        ["MaxSkyLevel"] = $"{playerEntity.meMaxSkyLevel}",
        ["SkyExp"] = playerEntity.skyExp.ToText(),
        ["SkyGem"] = playerEntity.skyGem.ToText(),
        ["SkyGlod"] = playerEntity.skyGlod.ToText(),
    };

    /// <summary>
    /// One form per hero, in the battle team's order.
    /// </summary>
    public static List<Form> GeRolesDic() => BattleTeam().ConvertAll(Role2Dic);

    public static Form Role2Dic(MeRoleEntity hero)
    {
        // Others fight this team in any battle of theirs, never in the one that this player is lucky in.
        var total = LastingTotal(hero);
        // HPNBYDAMAGE, HPNADD and SPEED already include the hero's fetter bonus, which is also
        // sent under its own key, so a reader must not add it again. Speed goes up undivided: 900
        // with a fetterSpeed of 50 is sent as 950, and OpponentHero divides it by 1000 to get
        // 0.95.
        return new Form
        {
            ["Area"] = area,
            ["UserID"] = playerEntity.meid,
            ["RoleNo"] = hero.mrNO,
            ["RoleLevel"] = $"{hero.mrLevel}",
            ["PowerLevel"] = $"{hero.mrPowerLevel}",
            ["HP"] = total.hp.ToText(),
            ["RESTHP"] = total.restHp.ToText(),
            ["HPN"] = total.hpn.ToText(),
            ["AK"] = total.ak.ToText(),
            ["MAK"] = total.mak.ToText(),
            ["BK"] = total.bk.ToText(),
            ["MBK"] = total.mbk.ToText(),
            ["BOB"] = total.bob.ToText(),
            ["MBOB"] = total.mbob.ToText(),
            ["HIT"] = total.hit.ToText(),
            ["MHIT"] = total.mhit.ToText(),
            ["MISS"] = total.miss.ToText(),
            ["MMISS"] = total.mmiss.ToText(),
            ["NOBK"] = total.nobk.ToText(),
            ["NOMBK"] = total.nombk.ToText(),
            ["MMISSRESHP"] = total.mmissResHp.ToText(),
            ["SUBHPN"] = $"{total.subhpn}",
            ["MISSRESHP"] = total.missResHp.ToText(),
            ["ABSORBHP"] = total.absorbHp.ToText(),
            ["ABSORBMHP"] = total.absorbMHp.ToText(),
            ["HPNBYDAMAGE"] = (total.hpnByDamage + hero.fetterDamaHpn).ToText(),
            ["ENEMYMS"] = $"{total.enemyMS}",
            ["DOUBLEATTACK"] = total.doubleAttack.ToText(),
            ["ABSORBHPN"] = $"{total.absorbHpn}",
            ["DIFFDAMAGE"] = total.diffDamage.ToText(),
            ["MDIFFDAMAGE"] = total.mdiffDamage.ToText(),
            ["FULLHPN"] = total.fullHPN.ToText(),
            ["HPNADD"] = (total.hpnAdd + hero.fetterHitHpn).ToText(),
            ["SPEED"] = (total.speed + hero.fetterSpeed).ToText(),
            ["RHPN"] = total.rhpn.ToText(),
            ["JSHPN"] = $"{total.jsHPN}",
            ["fetterControlTime"] = hero.fetterControlTime.ToText(),
            ["fetterDamaHpn"] = $"{hero.fetterDamaHpn}",
            ["fetterEffe"] = hero.fetterEffe.ToText(),
            ["fetterHitHpn"] = $"{hero.fetterHitHpn}",
            ["fetterSpeed"] = hero.fetterSpeed.ToText(),
            ["diySum"] = $"{hero.diySum}",
            ["SKILLSTR"] = SkillLists.Write(hero.skills),
            ["SKILLPRO"] = SkillLists.Write(hero.skillPro),
        };
    }
}
