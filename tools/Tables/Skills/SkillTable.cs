using static SixHeroes.Tables.Reach;
using static SixHeroes.Tables.SkillKind;

namespace SixHeroes.Tables;

/// <summary>
/// Every skill at five levels. Monsters of any level draw from all of them, so none may be far ahead. Each class's first skill
/// is strong: others drop seldom, and skills are all that a team has over the dragons of a challenge.
/// </summary>
static class SkillTable
{
    /// <summary>Of the first level's factor. An awakened skill must start above four such steps.</summary>
    const decimal GainPerLevel = 0.1m;

    /// <summary>Casts that each level needs; the last is only shown.</summary>
    static readonly int[] Proficiency = [30, 120, 400, 1200, 3000];

    static readonly Skill[] Skills =
    [
        // Warrior
        new(1, "震岳斩", Physical, One, 4.2m, new("zy", 4)),
        new(2, "刃虬斩", Physical, Front, 2.9m),
        new(29, "刀光剑影", Physical, All, 2.2m),
        new(37, "怒龙裂天", Physical, Front, 4.2m) { Rebirths = 1 },

        // Archer
        new(3, "穿云箭", Physical, One, 4.8m),
        new(4, "天罚", Physical, Back, 2.6m, new("yz", 4, Share: 0.03m, Slow: 0.25m)),
        new(30, "碎甲箭雨", Physical, Front, 2.5m, new("pj", 5, Share: 0.1m)),
        new(38, "九霄天罚", Physical, Back, 3.8m, new("yz", 5, Share: 0.03m, Slow: 0.3m)) { Rebirths = 1 },

        // Mage
        new(6, "火球术", Magic, One, 4.8m, new("zs", 3, Share: 0.08m)),
        new(7, "地狱烈焰", Magic, Front, 2.7m, new("zs", 4, Share: 0.08m)),
        new(31, "陨星天降", Magic, All, 2.5m),
        new(39, "红莲业火", Magic, Front, 4m, new("zs", 4, Share: 0.08m)) { Rebirths = 1 },

        // Support. Heals are instant: their effect only names them in the skill's description.
        new(42, "回春术", Support, One, 3.4m, new("hc", 1)),
        new(11, "战鼓擂", Support, All, 0.3m, new("zg", 10)),
        new(12, "铜墙铁壁", Support, All, 0.2m, new("tq", 10)),
        new(10, "普度众生", Support, All, 2.1m, new("pd", 1)) { Rebirths = 1 },

        // Warlock
        new(8, "噬魂咒", Magic, One, 3.9m, new("xm", 4, Share: 0.12m)),
        new(9, "毒泷恶雾", Magic, All, 1.4m, new("zd", 5, Share: 0.14m)),
        new(26, "万蛊蚀心", Magic, Back, 2.5m, new("cd", 5, Share: 0.12m)),
        new(40, "幽冥毒域", Magic, All, 2.1m, new("zd", 5, Share: 0.14m)) { Rebirths = 1 },

        // Tank. The taunt lasts one second because a set shows each second that it adds as 100%.
        new(13, "嘲讽", Physical, All, 1.7m, new("zy", 1)),
        new(14, "雷霆盾击", Physical, Front, 2.3m, new("yz", 4, Share: 0.1m)),
        new(27, "震地怒吼", Physical, All, 1.7m, new("yz", 4, Share: 0.1m)),
        new(41, "雷霆万钧", Physical, Front, 3.4m, new("yz", 4, Share: 0.1m)) { Rebirths = 1 },

        // Dropped for any hero of the right kind, in the order in which the maps give them.
        new(15, "旋风斩", Physical, All, 1.8m),
        new(16, "寒冰锥", Magic, One, 4.7m, new("bd", 4, Slow: 0.2m)),
        new(17, "破甲击", Physical, One, 3.6m, new("pj", 4, Share: 0.12m)),
        new(18, "连环闪电", Magic, All, 2.1m),
        new(19, "淬毒飞刀", Physical, Back, 2.2m, new("zd", 5, Share: 0.1m)),
        new(20, "封魔咒", Magic, Back, 3m, new("cm", 5)),
        new(21, "麒麟臂", Physical, One, 4.2m, new("ql", 3, Share: 0.1m)),
        new(22, "暴风雪", Magic, All, 2m, new("bd", 4, Slow: 0.15m)),
        new(23, "横扫千军", Physical, Front, 3.2m),
        new(24, "起死回生", Support, One, 4.2m, new("qs", 1)),
        new(25, "锁喉刺", Physical, One, 4.3m, new("zx", 4, Share: 0.08m)),
        new(28, "万法归宗", Magic, All, 2.1m, new("wf", 3, Share: 0.06m)),
        new(32, "万箭齐发", Physical, All, 2.3m),
        new(33, "奇门遁甲", Magic, Front, 3.1m, new("qm", 4, Share: 0.08m)),

        // Cast by monsters alone.
        new(5, "野蛮冲撞", Physical, One, 3.4m),
        new(34, "血盆大口", Physical, One, 2.9m, new("bw", 3, Share: 0.1m)),
        new(35, "山崩地裂", Physical, All, 1.2m, new("zy", 1)),
        new(36, "腐蚀瘴气", Magic, All, 1.2m, new("zd", 4, Share: 0.12m)),
    ];

    /// <summary>The five levels of a skill follow each other: monsters pick their skill's level by position.</summary>
    public static IEnumerable<object> Rows() =>
        from skill in Skills
        orderby skill.Number
        from level in Enumerable.Range(1, Proficiency.Length)
        select Row(skill, level);

    static object Row(Skill skill, int level)
    {
        var factor = (double)Math.Round(skill.Factor * (1 + GainPerLevel * (level - 1)), 2);
        var effect = skill.Effect ?? Effect.None;
        var isPhysical = skill.Kind == Physical;
        return new
        {
            seid = $"{skill.Number}{level:00}",
            seNO = $"SKILL{skill.Number:000}",
            seName = skill.Name,
            seLevel = level,
            seType = skill.Kind,
            seIsMain = skill.Kind == Support ? 1 : 2,
            seAttr = isPhysical ? 1 : 2,
            seRang = skill.Reach,
            seExp = Proficiency[level - 1],
            upRolePowerLevel = skill.Rebirths,
            seWHit = isPhysical ? factor : 0,
            seFHit = isPhysical ? 0 : factor,
            seFAttr = effect.Code,
            seAttrTime = effect.Seconds,
            seAttrXHit = effect.Share,
            seAttrXVal = effect.Slow,
        };
    }
}
