/*
 * Builds the ComboEntity that the combat formulas read, from a hero's totals or a monster's row.
 * For each side one method creates the record and another fills it; for heroes AddGG then adds the
 * buff on top. Units differ by side: a hero's restHp and speed are divided by 1000 here, but of a
 * monster's only the speed.
 */
namespace SixHeroes.Game;

// The record that a hero or a monster fights one wave with.
public static partial class AttackUtils
{
    public static ComboEntity ConventPlayEntity(MeRoleEntity hero)
    {
        var record = new ComboEntity();
        ConventComboEntityFromPlayEntity(hero, record);
        // The buff must follow the copy, which assigns these fields and would wipe it out. PK
        // battles are fought without it.
        if (!PubData.isPKAttack)
            AddGG(hero, record);
        return record;
    }

    /// <summary>Adds the attribute buff, which is no part of the hero's totals.</summary>
    public static void AddGG(MeRoleEntity hero, ComboEntity record)
    {
        if (hero.mrGGAttr is not { } buff)
            return;

        record.ak += buff.ak;
        record.mak += buff.mak;
        record.bk += buff.bk;
        record.mbk += buff.mbk;
        // Both health values rise alike, so the hero still starts at full health: 1000 with a buff
        // of 200 becomes 1200 of 1200.
        record.hp += buff.hp;
        record.maxhp += buff.hp;
    }

    /// <summary>
    /// Health is set to the maximum, so filling a used record again also heals it.
    /// </summary>
    public static void ConventComboEntityFromPlayEntity(MeRoleEntity hero, ComboEntity record)
    {
        var total = hero.mrAttr;
        (record.mrid, record.mrNO, record.mrName) = (hero.mrid, hero.mrNO, hero.mrName);
        (record.mrLevel, record.mrPowerLevel) = (hero.mrLevel, hero.mrPowerLevel);
        (record.maxhp, record.hp, record.restHp) = (total.hp, total.hp, total.restHp / 1000);
        (record.ak, record.mak, record.bk, record.mbk) = (total.ak, total.mak, total.bk, total.mbk);
        (record.bob, record.mbob, record.nobk, record.nombk) = (total.bob, total.mbob, total.nobk, total.nombk);
        (record.hit, record.mhit, record.miss, record.mmiss) = (total.hit, total.mhit, total.miss, total.mmiss);
        (record.missResHp, record.mmissResHp) = (total.missResHp, total.mmissResHp);
        (record.absorbHp, record.absorbMHp) = (total.absorbHp, total.absorbMHp);
        (record.diffDamage, record.mdiffDamage) = (total.diffDamage, total.mdiffDamage);
        (record.enemyMS, record.doubleAttack) = (total.enemyMS, total.doubleAttack);
        (record.hpn, record.fullHPN, record.rhpn, record.jsHPN) = (total.hpn, total.fullHPN, total.rhpn, total.jsHPN);
        (record.subhpn, record.absorbHpn) = (total.subhpn, total.absorbHpn);

        // This rate and hpnAdd already include the fetter values, which are also stored on their
        // own below. Code that reads both must not add them a second time.
        record.hpnByDamage = total.hpnByDamage + hero.fetterDamaHpn;
        record.hpnAdd = total.hpnAdd + hero.fetterHitHpn;
        // The division covers the sum, so both terms are in thousandths: 900 and 100 give 1. The
        // fetterSpeed stored next stays undivided.
        record.speed = (total.speed + hero.fetterSpeed) / 1000;
        record.fetterSpeed = hero.fetterSpeed;
        (record.fetterHitHpn, record.fetterDamaHpn) = (hero.fetterHitHpn, hero.fetterDamaHpn);
        (record.fetterControlTime, record.fetterEffe) = (hero.fetterControlTime, hero.fetterEffe);
        // OfType drops the entries for which SkillOfString gives null, so the hero may fight with
        // fewer skills than skillstr lists.
        var skills = hero.skillstr.Select(PubData.SkillOfString).OfType<SkillEntity>();
        record.skills = [.. skills.Select(row => row.Promoted(hero.skillPro))];
    }

    public static ComboEntity ConventEnemyEntity(EnemyData row)
    {
        var record = new ComboEntity();
        ConventComboEntityFromEnemyEntity(row, record);
        return record;
    }

    /// <summary>
    /// Fields that are not assigned here, such as enemyMS, doubleAttack and missResHp, keep what
    /// the record came with.
    /// </summary>
    public static void ConventComboEntityFromEnemyEntity(EnemyData row, ComboEntity record)
    {
        (record.mrid, record.mrNO, record.mrName, record.mrLevel) = (row.mrid, row.mrNO, row.mrName, row.mrLevel);
        (record.type, record.eneType) = (row.type, row.eneType);
        (record.maxhp, record.hp, record.restHp) = (row.hp, row.hp, row.restHp);
        (record.ak, record.mak, record.bk, record.mbk) = (row.ak, row.mak, row.bk, row.mbk);
        (record.bob, record.mbob, record.nobk, record.nombk) = (row.bob, row.mbob, row.nobk, row.nombk);
        (record.hit, record.mhit, record.miss, record.mmiss) = (row.hit, row.mhit, row.miss, row.mmiss);
        (record.absorbHp, record.absorbMHp, record.absorbHpn) = (row.absorbHp, row.absorbMHp, row.absorbHpn);
        (record.diffDamage, record.mdiffDamage) = (row.diffDamage, row.mdiffDamage);
        (record.fullHPN, record.hpnAdd, record.hpnByDamage) = (row.fullHPN, row.hpnAdd, row.hpnByDamage);
        record.speed = row.speed / 1000;

        var skill = PubData.GetEnemySkillLevel(row.mrLevel, magic: row.type == MonsterType.Caster);
        // A skill without a code means that the monster has none, so the list stays empty instead
        // of holding a blank entry.
        record.skills = string.IsNullOrEmpty(skill.seNO) ? [] : [skill];
    }
}
