namespace SixHeroes.Game;

/// <summary>
/// One combatant of one wave: a hero, a monster or an opponent's hero. The attributes are those of <see cref="RoleAttr"/>;
/// a "tmp" member is what status effects add to its namesake for a while.
/// </summary>
public sealed class ComboEntity
{
    public string? mrid;
    public string mrNO;
    public string mrName;
    public int mrLevel;
    public string? mrImage;

    /// <summary>A monster's kind: 1, 3 or 6 ordinary, 8 an elite, 9 a boss. 0 for a hero.</summary>
    public int type;

    /// <summary>0 for heroes and the monsters of ordinary maps; only those can be killed instantly.</summary>
    public int eneType;

    public int mrISAct;
    public long mrExp, mrNextExp;
    public int ps;
    public float maxhp;
    public string? title;

    /// <summary>The speed gauge; the combatant may act from 100.</summary>
    public float currspeed;

    /// <summary>Rage; full at 100.</summary>
    public float hpn;

    public float restHp;
    public float hp;
    public float ak, tmpak, mak, tmpmak;
    public float bk, tmpbk, mbk, tmpmbk;
    public float bob, tmpbob, mbob, tmpmbob;
    public float nobk, nombk, miss, mmiss, hit, mhit;
    public int subhpn;
    public float missResHp, mmissResHp, absorbHp, absorbMHp, hpnByDamage;
    public int enemyMS;
    public float doubleAttack, rhpn, hpnAdd;

    /// <summary>The gauge's growth in one step: a thousandth of the speed attribute.</summary>
    public float speed, tmpSpeed;

    public float diffDamage, mdiffDamage;
    public int absorbHpn;
    public float fullHPN;
    public int jsHPN;

    /// <summary>Cast in rotation.</summary>
    public List<SkillEntity> skills = [];

    /// <summary>The index of the next skill to cast.</summary>
    public int currSkillsNo;

    /// <summary>The place on its side, 1 to 4.</summary>
    public int point;

    /// <summary>Rebirths.</summary>
    public int mrPowerLevel;

    /// <summary>Dead.</summary>
    public bool isDeat;

    /// <summary>Under a "jg" effect.</summary>
    public bool isNoAttr;

    /// <summary>Under a "zy" effect: never chosen to act.</summary>
    public bool isNoAK;

    /// <summary>Under a "cm" effect: makes normal attacks only.</summary>
    public bool isNoSkill;

    /// <summary>Bond: the effects it inflicts last longer by this share.</summary>
    public float fetterControlTime;

    /// <summary>Bond bonus, already contained in <see cref="speed"/>.</summary>
    public float fetterSpeed;

    /// <summary>Bond bonuses, already contained in <see cref="hpnAdd"/> and <see cref="hpnByDamage"/>.</summary>
    public int fetterHitHpn, fetterDamaHpn;

    /// <summary>Bond: its damage over time is stronger by this share.</summary>
    public float fetterEffe;
}
