namespace SixHeroes.Game;

/// <summary>A skill's type and range, as its badges name them.</summary>
static class SkillWords
{
    public static string TypeOf(SkillEntity skill) => skill.seType switch
    {
        SkillType.Physical => "物理技能",
        SkillType.Magic => "法术技能",
        _ => "辅助技能",
    };

    public static string RangeOf(SkillEntity skill) => skill.seRang switch
    {
        SkillRange.One => "单体",
        SkillRange.All => "全体",
        SkillRange.FrontRow => "前排",
        SkillRange.BackRow => "后排",
        _ => "",
    };
}
