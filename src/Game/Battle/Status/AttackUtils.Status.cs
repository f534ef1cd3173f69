/*
 * Moves a combatant's temporary values and flags when a status effect begins, and moves them back
 * when it ends. An effect can act by two routes: its code in seFAttr, through ChangeByCode, and
 * its skill number in seNO, through ChangeBySkill. Buffs go through Buff instead, with an amount
 * that the caller supplies. StateImg.End takes these changes back when the countdown has run out.
 * The two routes store no amount but work it out again from the combatant's base values and the
 * skill, so both must be the same at start and end for the change to cancel out.
 */
namespace SixHeroes.Game;

// What status effects do to a combatant. Each change is made with the sign -1 and taken back with +1.
public static partial class AttackUtils
{
    /// <summary>
    /// Holds more codes than ChangeByCode acts on: "zd", for example, has a name here but changes
    /// no value there.
    /// </summary>
    static readonly Dictionary<string, string> StateNames = new()
    {
        ["bd"] = "冰冻",
        ["xm"] = "邪魅",
        ["pj"] = "破甲",
        ["tq"] = "铜墙铁壁",
        ["zd"] = "中毒",
        ["bw"] = "濒亡",
        ["zg"] = "战鼓擂",
        ["tt"] = "图腾",
        ["pd"] = "普度众生",
        ["qy"] = "契约",
        ["zy"] = "镇压",
        ["yz"] = "压制",
        ["zx"] = "窒息",
        ["wf"] = "万法归宗",
        ["cd"] = "颤抖",
        ["hc"] = "回春",
        ["qs"] = "起死回生",
        ["zs"] = "灼烧",
        ["ql"] = "麒麟臂",
        ["qm"] = "奇门遁甲",
        ["cm"] = "沉默",
        ["jg"] = "禁锢",
    };

    /// <summary>Empty for a code that names no effect.</summary>
    public static string GetStateNameByAttr(string? code) => StateNames.GetValueOrDefault(code ?? "", "");

    public static string GetStateNameBySkill(SkillEntity skill) => GetStateNameByAttr(skill.seFAttr);

    /// <summary>Makes the change of the skill's effect code.</summary>
    public static void SubActiveAttrStart(ComboEntity target, SkillEntity skill) => ChangeByCode(target, skill, sign: -1);

    /// <summary>
    /// Must follow one SubActiveAttrStart with the same skill, since it adds the amount without
    /// checking that it was ever taken.
    /// </summary>
    public static void SubActiveAttrEnd(ComboEntity target, SkillEntity skill) => ChangeByCode(target, skill, sign: 1);

    /// <summary>Makes the change that a few attack skills have of their own, besides that of their code.</summary>
    public static void Weaken(ComboEntity target, SkillEntity skill) => ChangeBySkill(target, skill, sign: -1);

    public static void Restore(ComboEntity target, SkillEntity skill) => ChangeBySkill(target, skill, sign: 1);

    public static bool IsBuff(SkillEntity skill) => skill.seNO is SkillCode.AttackBuff or SkillCode.DefenceBuff;

    /// <summary>Raises both attacks or both defences, as the skill says; a negative amount takes that back.</summary>
    public static void Buff(ComboEntity ally, SkillEntity skill, int amount)
    {
        // Whatever is not AttackBuff lands in the defence branch, so callers test IsBuff first, as
        // StateImg.End does.
        if (skill.seNO == SkillCode.AttackBuff)
            (ally.tmpak, ally.tmpmak) = (ally.tmpak + amount, ally.tmpmak + amount);
        else
            (ally.tmpbk, ally.tmpmbk) = (ally.tmpbk + amount, ally.tmpmbk + amount);
    }

    static void ChangeByCode(ComboEntity target, SkillEntity skill, int sign)
    {
        // A null or unlisted code matches no case and leaves the combatant as it was.
        switch (skill.seFAttr)
        {
            case "bd":
                target.tmpSpeed += Change(target.speed);
                break;
            case "yz":
                target.tmpak += Change(target.ak);
                break;
            case "xm":
                target.tmpmak += Change(target.mak);
                break;
            case "pj":
                target.tmpbk += Change(target.bk);
                break;
            case "cd":
                target.tmpmbk += Change(target.mbk);
                break;
            case "zx":
                target.tmpbob += Change(target.bob);
                break;
            case "bw":
                target.tmpmbob += Change(target.mbob);
                break;
            case "zy":
                // The three flags hold no amount: sign -1 sets them and +1 clears them.
                target.isNoAK = sign < 0;
                break;
            case "cm":
                target.isNoSkill = sign < 0;
                break;
            case "jg":
                target.isNoAttr = sign < 0;
                break;
        }

        // With a basis of 100, seAttrXHit 0.2 and seAttrXVal 5, the start gives -(20 + 5) = -25
        // and the end +25. The basis is the lasting value, not the temporary one, so effects that
        // overlap don't alter each other's amounts.
        float Change(float basis) => sign * (basis * skill.seAttrXHit + skill.seAttrXVal);
    }

    static void ChangeBySkill(ComboEntity target, SkillEntity skill, int sign)
    {
        switch (skill.seNO)
        {
            case SkillCode.Stun or SkillCode.StunAll:
                // Takes away the whole base speed, whatever the skill's numbers are.
                target.tmpSpeed = PubData.FloatAdd(target.tmpSpeed, sign * target.speed);
                break;
            case SkillCode.Slow or SkillCode.AwakenedSlow:
                // Here seAttrXVal is a share of the speed, not a flat amount as in ChangeByCode:
                // speed 100 and 0.3 give -30.
                target.tmpSpeed = PubData.FloatAdd(target.tmpSpeed, sign * target.speed * skill.seAttrXVal);
                break;
            case SkillCode.ArmourBreak:
                target.tmpbk = PubData.FloatAdd(target.tmpbk, sign * target.bk * skill.seAttrXHit);
                target.tmpmbk = PubData.FloatAdd(target.tmpmbk, sign * target.mbk * skill.seAttrXHit);
                break;
        }
    }
}
