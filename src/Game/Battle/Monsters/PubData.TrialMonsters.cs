/*
 * Creates the monster records for battles that are not on a map; the three-argument GetEnemyData
 * passes those on to here. A sky ladder monster is computed from the floor number. A challenge
 * monster starts as a copy of the table's first row, takes the best hero's values if the team is
 * complete, and is then strengthened according to the challenge. Name, kind and battle type are
 * filled in last, for both.
 */
using System.Globalization;

namespace SixHeroes.Game;

// The monsters of the daily challenges, which mirror the team's best hero, and those of the sky ladder.
public partial class PubData
{
    const float ChallengeBoost = 1.2f;

    /// <summary>A new record for a monster of the current challenge or floor.</summary>
    public static (MonsterMark Mark, EnemyData Record) GetEnemyData(string code)
    {
        // The kind is fixed for three of the challenges and drawn at random for the boss challenge
        // and the ladder. On the ladder a code without a known name is shown as it is.
        var record = attackType == BattleKind.SkyLadder ? GetSkyEnemyData() : ChallengeMonster();
        (record.mrName, var kind) = attackType switch
        {
            BattleKind.PhysicalChallenge => (Settings.Current.PhysicalChallengeName, MonsterType.Fighter),
            BattleKind.MagicChallenge => (Settings.Current.MagicChallengeName, MonsterType.Caster),
            BattleKind.DefenceChallenge => (Settings.Current.DefenceChallengeName, MonsterType.Guard),
            BattleKind.BossChallenge => ("预言", MonsterType.Draw()),
            _ => (enemyNames.GetValueOrDefault(code, code), MonsterType.Draw()),
        };
        (record.type, record.eneType) = (ShownType(kind), (int)attackType);
        // These monsters are marked as elite without a roll.
        return (MonsterMark.Elite, record);
    }

    /// <summary>The challenges' monsters take after the team's best hero only once the team is complete.</summary>
    public static bool ChallengesMirrorTeam => playerEntity.roles.Count >= Content.TeamSize;

    /// <summary>Gives the record the values of the team's best hero, if the team is complete.</summary>
    public static void GetActiRoleMaxLevel(EnemyData record)
    {
        // With an incomplete team the record keeps the values it came with.
        if (!ChallengesMirrorTeam)
            return;

        // Of several heroes on the highest level, the first in the team is taken.
        var hero = BattleTeam().MaxBy(hero => hero.mrLevel)!;
        var total = hero.mrAttr;
        (record.mrLevel, record.hp, record.speed) = (hero.mrLevel, total.hp, total.speed);
        (record.ak, record.mak, record.bk, record.mbk) = (total.ak, total.mak, total.bk, total.mbk);
        (record.hit, record.mhit, record.miss, record.mmiss) = (total.hit, total.mhit, total.miss, total.mmiss);
        (record.bob, record.mbob) = (total.bob / 2, total.mbob / 2);
    }

    public static EnemyData GetSkyEnemyData()
    {
        // On floor 10 this gives 1500 hp, 1100 ak, 1000 mak and 380 bk and mbk. These grow without
        // limit, while the capped values stop: speed at 800 from floor 750, miss at 61 from floor
        // 200, and bob at 240 from floor 480.
        var floor = playerEntity.skyEntity.lev;
        var record = new EnemyData
        {
            mrNO = "",
            mrLevel = playerEntity.meMaxSkyLevel,
            hp = 100 * floor + 500,
            ak = 100 * floor + 100,
            mak = 85 * floor + 150,
            speed = Math.Min(0.4f * floor, 300) + 500,
            hpnAdd = 35,
            hpnByDamage = 10,
        };
        record.bk = record.mbk = 30 * floor + 80;
        record.hit = record.mhit = floor + 158;
        record.miss = record.mmiss = Math.Min(0.3f * floor, 60) + 1;
        record.bob = record.mbob = Math.Min(0.5f * floor, 240);
        // Expects an attribute and a percentage joined by one underscore, such as "ak_20", which
        // raises 1100 ak to 1320. A null, another number of parts or an unreadable number leaves
        // the record as it is. The invariant culture keeps the decimal point independent of the
        // device's language.
        if (playerEntity.skyEntity.pow?.Split('_') is [var attribute, var digits]
            && float.TryParse(digits, CultureInfo.InvariantCulture, out var percent))
        {
            Strengthen(record, attribute, percent);
        }
        return record;
    }

    static EnemyData ChallengeMonster()
    {
        // Cloned because the changes below would otherwise alter the table's own row.
        var record = edList[0].clone();
        // Must come before the boosts, since it overwrites the values that they multiply.
        GetActiRoleMaxLevel(record);
        if (attackType is BattleKind.PhysicalChallenge or BattleKind.BossChallenge)
            record.ak *= ChallengeBoost;
        if (attackType is BattleKind.MagicChallenge or BattleKind.BossChallenge)
            record.mak *= ChallengeBoost;
        if (attackType is BattleKind.DefenceChallenge or BattleKind.BossChallenge)
            (record.bk, record.mbk) = (record.bk * ChallengeBoost, record.mbk * ChallengeBoost);
        // The magic challenge trades health for its stronger attack; the boss challenge gets all
        // the attack and defence boosts but no extra health.
        record.hp *= attackType switch
        {
            BattleKind.MagicChallenge => 0.8f,
            BattleKind.DefenceChallenge => ChallengeBoost,
            _ => 1,
        };
        return record;
    }

    /// <summary>
    /// The name must match one of these six exactly; any other, "hp" included, changes nothing.
    /// </summary>
    static void Strengthen(EnemyData record, string attribute, float percent)
    {
        Raise("ak", ref record.ak);
        Raise("mak", ref record.mak);
        Raise("bk", ref record.bk);
        Raise("mbk", ref record.mbk);
        Raise("bob", ref record.bob);
        Raise("mbob", ref record.mbob);

        // Takes the field by reference so that the raise is written straight into the record.
        void Raise(string name, ref float value)
        {
            if (name == attribute)
                value += value * percent / 100;
        }
    }
}
