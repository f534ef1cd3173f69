namespace SixHeroes.Game;

// A hero's skills are kept twice, in the same order: as records, and as "code_level" strings.
public partial class PubData
{
    public const int MaxSkillLevel = 5;

    /// <summary>The catalogue's own row: copy it before giving it to a hero.</summary>
    public static SkillEntity? GetSkill(string skillNo, int skillLevel) =>
        skList.Find(row => row.seNO == skillNo && row.seLevel == skillLevel);

    /// <summary>The catalogue's level-1 rows, for display.</summary>
    public static List<SkillEntity> GetSkillsByStrs(IEnumerable<string> codes) =>
        [.. codes.Select(code => GetSkill(code, 1)).OfType<SkillEntity>()];

    /// <summary>Rebuilds a hero's skills from its strings, and counts them as obtained by the player.</summary>
    public static void InitRolesSkills(MeRoleEntity me)
    {
        InstRoleSkills(me);
        foreach (var skill in me.skills.Where(skill => skill.seType >= SkillType.Physical))
        {
            var obtained = skill.seType == SkillType.Physical ? playerEntity.actiWSkills : playerEntity.actiFSkills;
            if (!obtained.Contains(skill.seNO))
                obtained.Add(skill.seNO);
        }
    }

    /// <summary>Rebuilds a hero's skills from its strings. A string without a catalogue row gives no skill.</summary>
    public static void InstRoleSkills(MeRoleEntity mr) =>
        mr.skills = [.. mr.skillstr.Select(SkillOfString).OfType<SkillEntity>().Select(row => row.clone())];

    public static bool IsExtSkill(MeRoleEntity mr, string sno) => mr.skillstr.Exists(text => CodeOfSkillString(text) == sno);

    /// <summary>The name of the hero who holds the skill; empty when nobody does.</summary>
    public static string CheckSkillEdu(SkillEntity se) =>
        playerEntity.roles.Find(hero => hero.skills.Exists(skill => skill.seNO == se.seNO))?.mrName ?? "";

    /// <summary>The hero learns the skill at level 1. The caller has checked that it may.</summary>
    public static void AddRoleSkill(MeRoleEntity mr, SkillEntity currSE)
    {
        if (RosterHero(mr.mrNO) is not { } hero)
            return;

        hero.skillstr.Add(SkillString(currSE.seNO, 1));
        if (GetSkill(currSE.seNO, 1) is { } row)
            hero.skills.Add(row.clone());
    }

    public static void RemoveRoleSkill(MeRoleEntity mr, SkillEntity se)
    {
        if (RosterHero(mr.mrNO) is not { } hero)
            return;

        pd.RemoveSkill(hero.skills, se);
        pd.RemoveSkillStr(hero.skillstr, se);
    }

    public void RemoveSkill(List<SkillEntity> ses, SkillEntity se) => RemoveLast(ses, skill => skill.seNO == se.seNO);

    public void RemoveSkillStr(List<string> ses, SkillEntity se) => RemoveLast(ses, text => CodeOfSkillString(text) == se.seNO);

    /// <summary>Adds proficiency, and raises the skill when that and the hero's rebirths suffice. Does not save.</summary>
    public static void SetSkillCount(string srNo, string skNo, int count)
    {
        // A combatant goes on casting a skill that its hero forgot or awakened during the wave.
        var hero = RosterHero(srNo);
        if (hero?.skills.Find(skill => skill.seNO == skNo) is not { seLevel: < MaxSkillLevel } used)
            return;

        used.seCurrExp += count;
        if (used.seCurrExp < used.seExp || hero.mrPowerLevel < used.upRolePowerLevel)
            return;
        if (GetSkill(skNo, used.seLevel + 1) is not { } nextLevel)
            return;

        SkillEntityConvert(used, nextLevel);
        pd.CreateSkillUp(used, hero.mrNO);
        UpdateRoleSkillStrLevel(hero, used);
        IsSkillPower(hero);
    }

    /// <summary>Copies a catalogue row into a hero's skill, which keeps the rebirth requirement it was learned with.</summary>
    public static void SkillEntityConvert(SkillEntity se1, SkillEntity se2)
    {
        (se1.seid, se1.seNO, se1.seName, se1.seLevel) = (se2.seid, se2.seNO, se2.seName, se2.seLevel);
        (se1.seType, se1.seIsMain, se1.seAttr, se1.seRang) = (se2.seType, se2.seIsMain, se2.seAttr, se2.seRang);
        (se1.seCurrExp, se1.seExp) = (se2.seCurrExp, se2.seExp);
        (se1.seWHit, se1.seFHit) = (se2.seWHit, se2.seFHit);
        (se1.seFAttr, se1.seAttrTime) = (se2.seFAttr, se2.seAttrTime);
        (se1.seAttrXHit, se1.seAttrXVal) = (se2.seAttrXHit, se2.seAttrXVal);
    }

    public static void UpdateRoleSkillStrLevel(MeRoleEntity mr, SkillEntity tmpSe)
    {
        var index = mr.skillstr.FindIndex(text => CodeOfSkillString(text) == tmpSe.seNO);
        if (index >= 0)
            mr.skillstr[index] = SkillString(tmpSe.seNO, tmpSe.seLevel);
    }

    /// <summary>Exchanges two skills of the selected hero, and saves.</summary>
    public static void SwapSkill(int index1, int index2)
    {
        Exchange(SelectedHero.skills, index1, index2);
        Exchange(SelectedHero.skillstr, index1, index2);
        SavePlayerData();
    }

    static string SkillString(string code, int level) => $"{code}_{level}";

    static string CodeOfSkillString(string text) => text.Split('_')[0];

    /// <summary>The catalogue row that a "code_level" string names.</summary>
    internal static SkillEntity? SkillOfString(string text) =>
        text.Split('_') is [var code, var digits, ..] && int.TryParse(digits, out var level) ? GetSkill(code, level) : null;

    static void RemoveLast<T>(List<T> list, Predicate<T> match)
    {
        var index = list.FindLastIndex(match);
        if (index >= 0)
            list.RemoveAt(index);
    }
}
