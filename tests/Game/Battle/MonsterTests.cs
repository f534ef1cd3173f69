/*
 * Checks the opponents that PubData builds for map, challenge and sky battles, and the level of
 * the skills they are given. The input travels through static fields of PubData and through the
 * player of a started game, so the battle kind, map kind and difficulty must be set before a
 * monster is asked for. Where chance decides a promotion the roll is scripted, and the expected
 * figures are worked out from the catalogue row or the hero behind the monster.
 */
namespace SixHeroes.Tests;

public sealed class MonsterTests : IDisposable
{
    readonly TestGame game = TestGame.Start(Saves.WithTeam(4, level: 20));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MapKind.Elite, 7, 1, MonsterMark.Elite, MonsterType.Elite, 1.5f)]
    [InlineData(MapKind.Elite, 8, 1, MonsterMark.Ordinary, MonsterType.Tank, 1)]
    [InlineData(MapKind.Boss, 2, 3, MonsterMark.Boss, MonsterType.Boss, 2)]
    [InlineData(MapKind.Boss, 3, 1, MonsterMark.Ordinary, MonsterType.Tank, 1)]
    [InlineData(MapKind.Elite, 0, 2, MonsterMark.Elite, MonsterType.Elite, 1.5f)]
    public void A_map_monster_is_a_copy_of_its_row_promoted_by_chance(
        MapKind map, int roll, int difficulty, MonsterMark mark, int type, float factor)
    {
        (PubData.attackType, PubData.boEnemyType, PubData.enemysLevel) = (BattleKind.Map, map, difficulty);
        // Difficulty 2 adds the level 120 row on top: the level 15 guard becomes level 135, with
        // 1.5 times its own hit points plus the unmultiplied ones of that row.
        var (addedHp, addedLevels) = difficulty == 2 ? (GuardAt(120).hp, 120) : (0, 0);
        // Read before the call, so that the last assertion can show that the promotion left the
        // catalogue row as it was.
        var hp = GuardAt(15).hp;
        // On an elite map a roll of 7 still promotes and 8 does not; on a boss map the last lucky
        // roll is 2.
        game.Dice.Script(roll);

        var (marked, monster) = PubData.GetEnemyData("Enemy009", MonsterType.Guard, 15);

        Assert.Equal((mark, type, (int)map, "狼王"), (marked, monster.type, monster.eneType, monster.mrName));
        Assert.Equal((hp * factor + addedHp, 15 + addedLevels, hp), (monster.hp, monster.mrLevel, GuardAt(15).hp));

        static EnemyData GuardAt(int level) =>
            PubData.edList.Single(row => row.type == MonsterType.Guard && row.mrLevel == level);
    }

    [Theory]
    [InlineData(BattleKind.PhysicalChallenge, 1.2f, 1, 1, 1)]
    [InlineData(BattleKind.MagicChallenge, 1, 1.2f, 1, 0.8f)]
    [InlineData(BattleKind.DefenceChallenge, 1, 1, 1.2f, 1.2f)]
    [InlineData(BattleKind.BossChallenge, 1.2f, 1.2f, 1.2f, 1)]
    public void A_challenge_mirrors_the_best_hero(BattleKind kind, float ak, float mak, float defence, float hp)
    {
        PubData.attackType = kind;
        // Two heroes tie at 21 above the others' 20; the expected figures come from index 2, so
        // the earlier of equals is mirrored.
        game.Player.roles[2].mrLevel = game.Player.roles[3].mrLevel = 21;
        var best = game.Player.roles[2].mrAttr;

        var monster = PubData.GetEnemyData("Enemy901").Record;

        Assert.Equal((best.ak * ak, best.mak * mak, best.hp * hp), (monster.ak, monster.mak, monster.hp));
        Assert.Equal((best.bk * defence, best.mbk * defence, best.bob / 2), (monster.bk, monster.mbk, monster.bob));
        Assert.Equal((21, (int)kind), (monster.mrLevel, monster.eneType));
    }

    [Fact]
    public void A_high_floor_caps_its_chances_and_takes_its_strengthening()
    {
        game.Player.skyEntity = new SkyEntity { lev = 700, pow = "ak_50" };

        var monster = PubData.GetSkyEnemyData();

        Assert.Equal((105_150, 59_650, 61, 240, 780), (monster.ak, monster.mak, monster.miss, monster.bob, monster.speed));
    }

    [Theory]
    [InlineData(60, 1, 1)]
    [InlineData(61, 2, 2)]
    [InlineData(100, 3, 3)]
    [InlineData(101, 1, 5)]
    public void A_monsters_skill_grows_with_its_level(int level, int lowest, int highest)
    {
        // The skill level is drawn by chance, so a hundred draws have to reach both ends of the
        // range: just 2 at level 61, but 1 to 5 at level 101.
        var levels = Enumerable.Range(0, 100).Select(_ => PubData.GetEnemySkillLevel(level, magic: true).seLevel).ToList();

        Assert.Equal((lowest, highest), (levels.Min(), levels.Max()));
    }
}
