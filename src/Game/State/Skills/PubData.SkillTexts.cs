/*
 * Builds the rich-text description of a skill for display. ShowSkillTxt puts the progress lines
 * first, then adds the sentence from ShowOneSkillTxt for the current level and, where GetSkill
 * finds a record, for the next one. That sentence joins target, effect and side effect, each
 * chosen by the skill's type.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>The selected hero's progress with a skill, what it does, and what its next level will do.</summary>
    public static string ShowSkillTxt(SkillEntity? se)
    {
        if (se is null)
            return "";

        // With no hero selected, the rebirth count reads 0.
        var text = $"{se.seName}\r\n"
            + $"类型:等级: {se.seLevel}\r\n"
            + $"熟练度:{se.seCurrExp} / {se.seExp}\r\n"
            + $"重生次数:{currSelMREntity?.mrPowerLevel ?? 0} / {se.upRolePowerLevel}\r\n"
            + $"\r\n{ShowOneSkillTxt(se)}\r\n";
        return GetSkill(se.seNO, se.seLevel + 1) is { } next ? $"{text}\r\n下一级:\r\n{ShowOneSkillTxt(next)}" : text;
    }

    public static string ShowOneSkillTxt(SkillEntity se) =>
        $"技能({se.seName})说明:\r\n对{InRed(SkillTargetText(se))}{SkillEffectText(se)}{SkillSideEffectText(se)}";

    /// <summary>
    /// Order matters: the Support arms must precede the range-only ones, or a support skill with
    /// SkillRange.All would name the enemies.
    /// </summary>
    static string SkillTargetText(SkillEntity skill) => (skill.seType, skill.seRang) switch
    {
        (SkillType.Support, SkillRange.One) => "我方单体",
        (SkillType.Support, _) => "我方全体",
        (_, SkillRange.One) => "敌方单人",
        (_, SkillRange.All) => "敌方全体",
        (_, SkillRange.FrontRow) => "敌方前排",
        (_, SkillRange.BackRow) => "敌方后排",
        _ => "",
    };

    static string SkillEffectText(SkillEntity skill) => skill.seType switch
    {
        SkillType.Physical => $"造成自身 {InRed(AsPercent(skill.seWHit))} 的物理伤害",
        SkillType.Magic => $"造成自身 {InRed(AsPercent(skill.seFHit))} 的法术伤害",
        SkillType.Support => $"施加自身法术 {InRed(AsPercent(skill.seFHit))} 的 {StateNameInRed(skill)} 效果 , "
            + $"持续 {InRed($"{skill.seAttrTime}")} 秒",
        _ => "",
    };

    /// <summary>
    /// Support skills get nothing here because SkillEffectText already states their effect and
    /// duration.
    /// </summary>
    static string SkillSideEffectText(SkillEntity skill) =>
        skill.seType == SkillType.Support || string.IsNullOrEmpty(skill.seFAttr)
            ? ""
            : $" , 附带 {StateNameInRed(skill)} 效果 , 持续 {skill.seAttrTime} 秒";

    static string StateNameInRed(SkillEntity skill) => InRed(AttackUtils.GetStateNameByAttr(skill.seFAttr));

    static string InRed(string text) => $"<color=red>{text}</color>";

    /// <summary>
    /// Takes a fraction, so 1.5 is shown as 150 percent.
    /// </summary>
    static string AsPercent(float share) => (share * 100).ToText() + "%";
}
