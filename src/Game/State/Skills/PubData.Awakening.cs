namespace SixHeroes.Game;

// A hero who holds the three signature skills of its class, the key one at its last level, trades that for a stronger one.
public partial class PubData
{
    const int SignatureSkillCount = 3;

    static readonly Dictionary<string, (string Signature, string Key, string Awakened)> Awakenings = new()
    {
        [HeroCode.Warrior] = ("SKILL001_SKILL002_SKILL029", "SKILL002", "SKILL037"),
        [HeroCode.Archer] = ("SKILL003_SKILL004_SKILL030", "SKILL004", "SKILL038"),
        [HeroCode.Mage] = ("SKILL006_SKILL007_SKILL031", "SKILL007", "SKILL039"),
        [HeroCode.Support] = ("SKILL042_SKILL011_SKILL012", "SKILL042", "SKILL010"),
        [HeroCode.Warlock] = ("SKILL008_SKILL009_SKILL026", "SKILL009", "SKILL040"),
        [HeroCode.Tank] = ("SKILL013_SKILL014_SKILL027", "SKILL014", "SKILL041"),
    };

    public void InitSkillPower() => skillPowerDic = Awakenings.ToDictionary(row => row.Key, row => row.Value.Signature);

    /// <summary>Whether the hero may forget the skill: any but its class's key and awakened ones.</summary>
    public static bool DelSkillByRole(MeRoleEntity currSelMR, SkillEntity currSE) =>
        !Awakenings.TryGetValue(currSelMR.mrNO, out var own) || (currSE.seNO != own.Key && currSE.seNO != own.Awakened);

    /// <summary>Awakens the hero's key skill if the time has come.</summary>
    public static void IsSkillPower(MeRoleEntity me)
    {
        if (Awakenings.TryGetValue(me.mrNO, out var own) && IsContansSkill(me.mrNO, me.skills, own.Key))
            SkillPower(me, own.Key, own.Awakened);
    }

    /// <summary>Whether the skills are the hero's three signature ones, with <paramref name="sno"/> at its last level.</summary>
    public static bool IsContansSkill(string mrNo, List<SkillEntity> ses, string sno) =>
        skillPowerDic.TryGetValue(mrNo, out var signature)
        && ses.Count(skill => signature.Contains(skill.seNO)) == SignatureSkillCount
        && ses.Exists(skill => skill.seNO == sno && skill.seLevel == MaxSkillLevel);

    /// <summary>Replaces the skill <paramref name="se"/> by <paramref name="nse"/> at level 1, in the last place.</summary>
    public static void SkillPower(MeRoleEntity me, string se, string nse)
    {
        if (me.skills.FindLast(skill => skill.seNO == se) is not { } key || GetSkill(nse, 1) is not { } awakened)
            return;

        RemoveRoleSkill(me, key);
        AddRoleSkill(me, awakened);
        pd.CreateSkillPower(key, awakened);
    }
}
