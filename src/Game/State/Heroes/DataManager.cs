using System.Collections.Frozen;

namespace SixHeroes.Game;

/// <summary>The tables that are computed rather than shipped: growth, experience and skill drops.</summary>
public sealed class DataManager
{
    /// <summary>The first columns of a row grow with the level; the rest keep their level-1 values.</summary>
    const int GrowingColumns = 5;

    static readonly Stat[] Columns =
    [
        Stat.Attack, Stat.MagicAttack, Stat.Defence, Stat.MagicDefence, Stat.Hp,
        Stat.Speed, Stat.Recovery, Stat.Critical, Stat.MagicCritical, Stat.Dodge, Stat.Hit,
        Stat.Penetration, Stat.Reduction, Stat.LifeSteal, Stat.MagicLifeSteal, Stat.MagicPenetration,
    ];

    /// <summary>The last level of each band of <see cref="Content.ROTES"/>.</summary>
    static readonly int[] GrowthBands = [5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 100, int.MaxValue];

    static readonly (int LastLevel, long Factor)[] ExperienceBands =
        [(15, 100), (30, 140), (60, 200), (80, 220), (100, 360), (120, 520)];

    static readonly (int Map, int Skill)[] MapSkills =
    [
        (2, 2), (3, 4), (5, 7), (6, 9), (8, 11), (9, 12), (11, 14), (12, 15), (14, 16), (15, 17),
        (17, 18), (18, 19), (20, 20), (21, 21), (23, 22), (24, 23), (26, 24), (27, 25), (29, 26), (30, 27),
    ];

    static readonly (int FirstMonster, int LastMonster, int Skill)[] MonsterSkills =
    [
        (4, 6, 2), (7, 10, 4), (14, 16, 7), (17, 20, 9), (24, 26, 11), (27, 30, 12), (34, 36, 14), (37, 40, 15),
        (44, 46, 16), (47, 50, 17), (54, 56, 18), (57, 60, 19), (64, 66, 20), (67, 70, 21), (74, 76, 22), (77, 80, 23),
        (84, 86, 24), (87, 90, 25), (94, 96, 26), (97, 100, 27), (104, 106, 28), (107, 110, 29),
        (114, 115, 30), (116, 117, 31), (118, 119, 32), (120, 120, 33),
    ];

    /// <summary>The monsters that the sky ladder draws from.</summary>
    public static readonly IReadOnlyList<string> enemys = [.. Enumerable.Range(1, 39).Select(MonsterCode)];

    static readonly DataManager dm = new();

    /// <summary>The rows of warrior, archer, mage, support, warlock and tank, by level.</summary>
    public readonly FrozenDictionary<int, float[]>
        ZSData = Grow(Content.ZSXI),
        SSData = Grow(Content.SSXI),
        FSData = Grow(Content.FSXI),
        FZData = Grow(Content.FZXI),
        SUSData = Grow(Content.SUSXI),
        TKData = Grow(Content.TKXI);

    /// <summary>The experience that each level needs before the next.</summary>
    public readonly FrozenDictionary<int, long> LevelExpDir =
        Enumerable.Range(1, Content.MaxHeroLevel).ToFrozenDictionary(level => level, ExperienceFor);

    public readonly FrozenDictionary<int, string> map2Dic =
        MapSkills.ToFrozenDictionary(row => row.Map, row => SkillCode(row.Skill));

    public readonly FrozenDictionary<string, string> eneWDic = (
        from row in MonsterSkills
        from monster in Enumerable.Range(row.FirstMonster, row.LastMonster - row.FirstMonster + 1)
        select KeyValuePair.Create(MonsterCode(monster), SkillCode(row.Skill))).ToFrozenDictionary();

    DataManager()
    {
    }

    public static DataManager GetInstance() => dm;

    /// <summary>The row of level <paramref name="i"/> from the row of the level before. Halves round to even.</summary>
    public static float[] CacleRoleValue(float[] baseVal, int i)
    {
        var factor = 1 + Content.ROTES[Array.FindIndex(GrowthBands, lastLevel => i <= lastLevel)];
        return [.. baseVal.Select((value, column) => column < GrowingColumns ? MathF.Round(value * factor) : value)];
    }

    public static void SetRoleData(float[] db, MeRoleEntity me)
    {
        foreach (var (stat, value) in Columns.Zip(db))
            me.mrLevelAttr[stat] = value;
    }

    /// <summary>Gives a hero the row and experience target of its level; above level 1 the level-up window opens.</summary>
    public void GetRoleDataByLevel(MeRoleEntity mre)
    {
        if (RowsOf(mre.mrNO) is { } rows)
        {
            SetRoleData(rows[mre.mrLevel], mre);
            if (mre.mrLevel > 1)
                PubData.pd.CreateUpLevelWin(mre.mrLevel, mre.mrNO, rows[mre.mrLevel - 1], rows[mre.mrLevel]);
        }
        mre.mrExp = 0;
        mre.mrNextExp = LevelExpDir[mre.mrLevel];
    }

    public FrozenDictionary<int, float[]>? RowsOf(string heroCode) => heroCode switch
    {
        HeroCode.Warrior => ZSData,
        HeroCode.Archer => SSData,
        HeroCode.Mage => FSData,
        HeroCode.Support => FZData,
        HeroCode.Warlock => SUSData,
        HeroCode.Tank => TKData,
        _ => null,
    };

    /// <summary>Empty when the map has no skill.</summary>
    public string GetSkillStrByMapID(int mapID) => map2Dic.GetValueOrDefault(mapID, "");

    /// <summary>Empty when the monster drops no skill.</summary>
    public string GetSkillStrByEneNo(string eneNo) => eneWDic.GetValueOrDefault(eneNo, "");

    // Every level is rounded before the next grows from it, so no row follows from the first by one power.
    static FrozenDictionary<int, float[]> Grow(IReadOnlyList<float> firstRow)
    {
        var rows = new Dictionary<int, float[]> { [1] = [.. firstRow] };
        for (var level = 2; level <= Content.MaxHeroLevel; level++)
            rows[level] = CacleRoleValue(rows[level - 1], level);
        return rows.ToFrozenDictionary();
    }

    static long ExperienceFor(int level) => ExperienceBands.First(band => level <= band.LastLevel).Factor * level * level;

    static string MonsterCode(int number) => $"Enemy{number:000}";

    static string SkillCode(int number) => $"SKILL{number:000}";
}
