using static SixHeroes.Game.MapKind;

namespace SixHeroes.Game;

/// <summary>The world: five regions and their maps.</summary>
public static class Atlas
{
    public const int Difficulties = 5;

    public static IReadOnlyList<Region> Regions { get; } =
    [
        new(1, "青溪林地", FirstMap: 1),
        new(2, "寒霜雪原", FirstMap: 9),
        new(3, "幽冥古墓", FirstMap: 17),
        new(4, "骷髅海岸", FirstMap: 25),
        new(5, "烈焰山城", FirstMap: 33),
    ];

    /// <summary>
    /// Number, name, kind, lowest and highest level, monsters in a wave, monsters. Skills are dropped by level, and only on
    /// elite and boss maps, so those must cover the levels that <see cref="DataManager"/> lists.
    /// </summary>
    public static IReadOnlyList<GameMap> Maps { get; } =
    [
        new(1, "螃蟹浅滩", Ordinary, 1, 3, 2, [1]),
        new(2, "鼠患粮仓", Elite, 4, 6, 3, [2, 1]),
        new(3, "老龟渡口", Boss, 7, 10, 3, [3, 1, 2]),
        new(4, "鳄影芦荡", Ordinary, 11, 13, 3, [4, 3]),
        new(5, "猿啼山谷", Elite, 14, 16, 3, [5, 4]),
        new(6, "泰坦遗迹", Boss, 17, 20, 3, [6, 5, 4]),
        new(7, "狼嚎密林", Ordinary, 21, 23, 4, [7, 5]),
        new(8, "红伞菇林", Elite, 24, 26, 4, [10, 7]),

        new(9, "狼王雪岭", Boss, 27, 30, 4, [9, 7]),
        new(10, "孤魂雪径", Ordinary, 31, 33, 4, [8, 9]),
        new(11, "雪人哨所", Elite, 34, 36, 4, [11, 8]),
        new(12, "雪妖冰窟", Boss, 37, 40, 4, [12, 11, 8]),
        new(13, "精灵冰湖", Ordinary, 41, 43, 4, [13, 11]),
        new(14, "暖锅驿站", Elite, 44, 46, 4, [14, 13]),
        new(15, "独角冰原", Boss, 47, 50, 4, [15, 12, 13]),
        new(16, "融雪泥沼", Ordinary, 51, 53, 4, [16, 15]),

        new(17, "妖果荒园", Elite, 54, 56, 4, [17, 16]),
        new(18, "异虫巢穴", Boss, 57, 60, 4, [18, 17]),
        new(19, "乱葬荒岗", Ordinary, 61, 63, 4, [19, 18]),
        new(20, "尘封墓道", Elite, 64, 66, 4, [20, 19]),
        new(21, "老兵残垒", Boss, 67, 70, 4, [21, 19, 20]),
        new(22, "夜蝠枯林", Ordinary, 71, 73, 4, [22, 20]),
        new(23, "断头刑场", Elite, 74, 76, 4, [23, 21]),
        new(24, "降尘王陵", Boss, 77, 80, 4, [24, 22, 23]),

        new(25, "法王祭坛", Ordinary, 81, 83, 4, [25, 24]),
        new(26, "听潮道观", Elite, 84, 86, 4, [26, 25]),
        new(27, "深渊漩涡", Boss, 87, 90, 4, [27, 26, 25]),
        new(28, "白骨沙滩", Ordinary, 91, 93, 4, [28, 27]),
        new(29, "沉船海湾", Elite, 94, 96, 4, [29, 28]),
        new(30, "幽灵旗舰", Boss, 97, 100, 4, [30, 28, 29]),
        new(31, "铁锚礁石", Ordinary, 101, 103, 4, [31, 29]),
        new(32, "咸鱼渔村", Elite, 104, 106, 4, [32, 31]),

        new(33, "火药山口", Boss, 107, 110, 4, [33, 31, 32]),
        new(34, "焦土黑街", Ordinary, 111, 113, 4, [34, 33]),
        new(35, "盗贼暗道", Elite, 114, 115, 4, [35, 34]),
        new(36, "熔岩山寨", Boss, 116, 117, 4, [36, 34, 35]),
        new(37, "蓝藏栈桥", Elite, 118, 119, 4, [37, 35]),
        new(38, "黑藏炎关", Elite, 119, 120, 4, [38, 37]),
        new(39, "白藏天守", Boss, 120, 120, 4, [39, 37, 38]),
    ];

    /// <summary>The ID under which the save knows a map: they run on from one difficulty to the next.</summary>
    public static int MapID(int number, int difficulty) => number + Maps.Count * (difficulty - 1);
}
