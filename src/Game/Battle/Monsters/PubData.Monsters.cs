namespace SixHeroes.Game;

// The monsters of maps, and the skills that monsters cast and drop.
public partial class PubData
{
    /// <summary>A monster is promoted on a roll from 0 to 99 of at most this.</summary>
    const int EliteChance = 7, BossChance = 2;

    /// <summary>The one difficulty whose monsters are stronger; the others only have more waves.</summary>
    const int StrengthenedDifficulty = 2;

    /// <summary>A new record for a monster of the current battle.</summary>
    /// <param name="code">Gives the monster its name; the rest comes from the table's row for the kind and level.</param>
    public static (MonsterMark Mark, EnemyData Record) GetEnemyData(string code, int kind, int level)
    {
        if (attackType != BattleKind.Map)
            return GetEnemyData(code);

        var (mark, record) = MapMonster(code, kind, level);
        record.mrName = enemyNames.GetValueOrDefault(code, record.mrName);
        record.type = mark switch
        {
            MonsterMark.Elite => MonsterType.Elite,
            MonsterMark.Boss => MonsterType.Boss,
            _ => ShownType(record.type),
        };
        return (mark, record);
    }

    /// <summary>A copy of one of the table's last three rows.</summary>
    public static EnemyData? GetEnemyData(int level, int kind) =>
        edFullList.FindLast(row => row.type == kind && row.mrLevel == level)?.clone();

    /// <summary>Rolls whether a monster of an elite or boss map is that map's elite or boss.</summary>
    public static (MonsterMark Mark, EnemyData Record) GetEemyData(int g, EnemyData record, MapKind mapKind)
    {
        record.eneType = (int)mapKind;
        if (Utils.GetRandom(0, 100) > g)
            return (MonsterMark.Ordinary, record);

        var (mark, factor) = mapKind == MapKind.Boss ? (MonsterMark.Boss, 2) : (MonsterMark.Elite, 1.5f);
        SetEnemyData(record, factor);
        return (mark, record);
    }

    public static void SetEnemyData(EnemyData record, float factor)
    {
        record.hp *= factor;
        record.ak *= factor;
        record.mak *= factor;
        record.bk *= factor;
        record.mbk *= factor;
    }

    /// <summary>On the second difficulty, adds the strongest monster of the record's kind to it.</summary>
    public static void EnemyDataPower(EnemyData record)
    {
        if (enemysLevel != StrengthenedDifficulty || GetEnemyData(Content.MaxHeroLevel, record.type) is not { } strongest)
            return;

        record.hp += strongest.hp;
        record.ak += strongest.ak;
        record.mak += strongest.mak;
        record.bk += strongest.bk;
        record.mbk += strongest.mbk;
        record.mrLevel += strongest.mrLevel;
    }

    /// <summary>The catalogue's own row, or an empty one when there is none to draw.</summary>
    public static SkillEntity GetEnemySkillLevel(int level, bool magic)
    {
        var rows = magic ? skfList : skwList;
        if (level <= 100)
        {
            // The levels of each skill follow one another in the catalogue.
            var position = level <= 60 ? 0 : level <= 80 ? 1 : 2;
            rows = [.. rows.Where((_, index) => index % MaxSkillLevel == position)];
        }
        return rows.Count > 0 ? Utils.Pick(rows) : new SkillEntity();
    }

    /// <summary>Rolls for the skill of a beaten elite or boss, and announces it if it is new.</summary>
    public static void GetEnemyDrop(string code, int type, int level)
    {
        const int Nothing = 1, Drop = 2;
        OrderedDictionary<int, int> odds = type switch
        {
            MonsterType.Boss => new() { [Nothing] = 900, [Drop] = 220 - level },
            MonsterType.Elite => new() { [Nothing] = 950, [Drop] = 170 - level },
            _ => [],
        };
        if (Utils.GetWeightRandom(odds) != Drop || GetSkill(dm.GetSkillStrByEneNo(code), 1) is not { } skill)
            return;

        var obtained = skill.seType == SkillType.Physical ? playerEntity.actiWSkills : playerEntity.actiFSkills;
        if (obtained.Contains(skill.seNO))
            return;

        obtained.Add(skill.seNO);
        pd.CreateGetSkill(skill);
    }

    static (MonsterMark Mark, EnemyData Record) MapMonster(string code, int kind, int level)
    {
        if (edList.Find(row => row.type == kind && row.mrLevel == level)?.clone() is not { } record)
        {
            Log.Error($"未找到怪物数据-{code} {kind} {level}");
            return (MonsterMark.Ordinary, edList[0].clone());
        }

        var monster = boEnemyType == MapKind.Ordinary
            ? (MonsterMark.Ordinary, record)
            : GetEemyData(boEnemyType == MapKind.Boss ? BossChance : EliteChance, record, boEnemyType);
        EnemyDataPower(record);
        return monster;
    }

    static int ShownType(int kind) => kind == MonsterType.Guard ? MonsterType.Tank : kind;
}
