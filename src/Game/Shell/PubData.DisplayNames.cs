/*
 * Turns internal keys into the text the player reads: attribute keys through a dictionary, class
 * and rank numbers through an array. Neither lookup throws on an unknown value; the first gives an
 * empty string, the second "!".
 */
namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>
    /// Keys match exactly, case included, so "HP" finds nothing.
    /// </summary>
    static readonly Dictionary<string, string> AttributeNames = new()
    {
        ["hp"] = "气血",
        ["ak"] = "物理攻击",
        ["mak"] = "法术攻击",
        ["bk"] = "物理防御",
        ["mbk"] = "法术防御",
        ["bob"] = "物理暴击",
        ["mbob"] = "法术暴击",
        ["nobk"] = "物理穿透",
        ["nombk"] = "法术穿透",
        ["miss"] = "物理闪避",
        ["mmiss"] = "法术闪避",
        ["hit"] = "物理命中",
        ["mhit"] = "法术命中",
        ["speed"] = "出手速度",
        ["hpn"] = "初始怒气",
        ["hpnadd"] = "出手怒气",
        ["hpnda"] = "受击怒气",
        ["addhpn"] = "吸取怒气",
        ["subhpn"] = "减敌怒气",
        ["jshpn"] = "怒消减少",
        ["full"] = "初始满怒",
        ["abs"] = "物理吸血",
        ["absm"] = "法术吸血",
        ["wmr"] = "物闪回复",
        ["fmr"] = "法闪回复",
        ["dd"] = "物理免伤",
        ["dmd"] = "技能免伤",
        ["da"] = "物理连击",
        ["mda"] = "技能连击",
        ["ms"] = "秒杀",
        ["skill-s-skill002"] = "刃虬斩伤害",
        ["skill-s-skill004"] = "天罚伤害",
        ["skill-s-skill007"] = "地狱烈焰伤害",
        ["skill-s-skill009"] = "毒泷恶雾伤害",
        ["skill-s-skill010"] = "普度众生效果",
        ["skill-t-skill013"] = "嘲讽效果",
    };

    /// <summary>
    /// The order counts, since GetRoleTypeString reads the place type - 1: 1 gives 战士 and 8 gives
    /// 精英. The "!" keeps place 7 filled so that the ranks stay at 8 and 9.
    /// </summary>
    static readonly string[] RoleTypeNames = ["战士", "射手", "法师", "辅助", "术士", "坦克", "!", "精英", "头目"];

    /// <summary>Empty for a key that names no attribute.</summary>
    public static string Attr2Txt(string? key) => AttributeNames.GetValueOrDefault(key ?? "", "");

    /// <summary>The name of a hero's class (1 to 6) or of a monster's rank (8 elite, 9 boss).</summary>
    public static string GetRoleTypeString(int type) => RoleTypeNames.ElementAtOrDefault(type - 1) ?? "!";

    /// <summary>
    /// Depends on the numbers of HeroClass following the order of RoleTypeNames.
    /// </summary>
    public static string GetRoleTypeString(HeroClass heroClass) => GetRoleTypeString((int)heroClass);
}
