using static SixHeroes.Tables.Bonus;
using static SixHeroes.Tables.Style;

namespace SixHeroes.Tables;

/// <summary>What the pieces are called, and which sets there are.</summary>
static class Wardrobe
{
    /// <summary>Each look's last level: leather and cloth; iron; silver and jade; gold and flame; dragon and star.</summary>
    static readonly int[] LookEnds = [10, 40, 70, 100, 120];

    /// <summary>For each look, the word that ends a piece's name, by slot.</summary>
    static readonly Dictionary<Style, string[][]> Nouns = new()
    {
        [Physical] =
        [
            ["帽", "甲", "裤", "护肩", "圆盾", "剑", "手套", "靴"],
            ["盔", "胸甲", "护腿", "肩甲", "盾", "长剑", "护手", "战靴"],
            ["战盔", "战甲", "腿甲", "肩铠", "坚盾", "宝剑", "手甲", "战靴"],
            ["宝盔", "宝铠", "腿铠", "肩铠", "宝盾", "巨剑", "臂铠", "重靴"],
            ["神盔", "神铠", "腿铠", "肩吞", "神盾", "神剑", "臂铠", "神靴"],
        ],
        [Magic] =
        [
            ["兜帽", "袍", "裤", "披肩", "符书", "杖", "手套", "鞋"],
            ["法帽", "法袍", "长裤", "披肩", "法典", "法杖", "手套", "软靴"],
            ["灵冠", "灵袍", "绸裤", "云肩", "宝珠", "灵杖", "手套", "灵履"],
            ["宝帽", "锦袍", "锦裤", "霞帔", "秘典", "权杖", "手套", "锦靴"],
            ["仙冠", "仙袍", "仙裳", "仙帔", "灵珠", "神杖", "手套", "仙履"],
        ],
    };

    public static readonly Series[] Starters = [new(1, Physical, "新兵皮", "新兵"), new(1, Magic, "学徒布", "学徒")];

    public static readonly Series[] Plain =
    [
        new(1, Physical, "粗皮", "榆木"), new(1, Magic, "麻布", "柳木"),
        new(10, Physical, "硬皮", "檀木"), new(10, Magic, "细棉", "桃木"),
        new(20, Physical, "生铁"), new(20, Magic, "青衿"),
        new(30, Physical, "精铁"), new(30, Magic, "蓝晶"),
        new(40, Physical, "玄铁"), new(40, Magic, "沧澜"),
        new(50, Physical, "白银"), new(50, Magic, "青玉"),
        new(60, Physical, "秘银"), new(60, Magic, "碧玉"),
        new(70, Physical, "霜银"), new(70, Magic, "翡翠"),
        new(80, Physical, "鎏金"), new(80, Magic, "流火"),
        new(90, Physical, "赤金"), new(90, Magic, "丹霞"),
        new(100, Physical, "熔金"), new(100, Magic, "炽阳"),
        new(110, Physical, "龙鳞"), new(110, Magic, "星辉"),
        new(120, Physical, "龙魂"), new(120, Magic, "星河"),
    ];

    /// <summary>A skill's sets lie at the levels where its class is likely to have that skill.</summary>
    public static readonly SetPair[] Sets =
    [
        new(10, Physical, "山林", Hp, "游侠", Ak), new(10, Magic, "清泉", Hp, "灵狐", Mak),
        new(20, Physical, "磐石", Bk, "斩蛟", WarriorSkill), new(20, Magic, "静心", Bk, "燎原", MageSkill),
        new(30, Physical, "铁壁", TankSkill, "追风", ArcherSkill), new(30, Magic, "长青", Hp, "五毒", WarlockSkill),
        new(40, Physical, "虎贲", Hp, "破军", Ak), new(40, Magic, "碧落", Mbk, "青霜", Mak),
        new(50, Physical, "寒山", Mbk, "银虬", WarriorSkill), new(50, Magic, "琼华", Bk, "青焰", MageSkill),
        new(60, Physical, "镇岳", TankSkill, "惊雷", ArcherSkill), new(60, Magic, "瑶池", Hp, "碧磷", WarlockSkill),
        new(70, Physical, "狻猊", Hp, "流光", Speed), new(70, Magic, "慈航", SupportSkill, "逐焰", Speed),
        new(80, Physical, "金刚", Bk, "炎虬", WarriorSkill), new(80, Magic, "金莲", Bk, "朱雀", MageSkill),
        new(90, Physical, "不动", TankSkill, "射日", ArcherSkill), new(90, Magic, "菩提", SupportSkill, "蚀日", WarlockSkill),
        new(100, Physical, "麒麟", Mbk, "烛龙", Ak), new(100, Magic, "北辰", Hp, "太白", Mak),
        new(110, Physical, "玄武", TankSkill, "应龙", Speed), new(110, Magic, "紫微", SupportSkill, "天枢", Speed),
        new(120, Physical, "盘古", Hp, "轩辕", Ak), new(120, Magic, "女娲", Hp, "伏羲", Mak),
    ];

    public static string Name(Piece piece) => piece.Word + Nouns[piece.Style][Look(piece) - 1][(int)piece.Slot - 1];

    public static string Picture(Piece piece) => $"{piece.Slot}_{piece.Style}_{Look(piece)}".ToLowerInvariant();

    /// <summary>From 1. A set piece takes the look of the next level, so the last sets of a look show the one to come.</summary>
    static int Look(Piece piece)
    {
        var level = piece.Set is null ? piece.Level : piece.Level + 10;
        return Math.Min(LookEnds.Count(end => end < level) + 1, LookEnds.Length);
    }
}
