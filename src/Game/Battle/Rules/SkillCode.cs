namespace SixHeroes.Game;

/// <summary>The skills that battles know by their code.</summary>
public static class SkillCode
{
    /// <summary>The picture of an empty slot.</summary>
    public const string None = "SKILL000";

    public const string Stun = "SKILL001";
    public const string StunAll = "SKILL035";
    public const string Slow = "SKILL004";
    public const string AwakenedSlow = "SKILL038";
    public const string ArmourBreak = "SKILL030";
    public const string HealAll = "SKILL010";
    public const string AttackBuff = "SKILL011";
    public const string DefenceBuff = "SKILL012";

    /// <summary>Whether the statistics count the caster's bond into the skill's damage over time.</summary>
    public static bool IsCreditedWithBond(SkillEntity skill) =>
        skill.seRang == SkillRange.BackRow || skill.seNO is "SKILL007" or "SKILL009" or "SKILL036" or "SKILL039" or "SKILL040";
}
