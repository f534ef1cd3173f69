namespace SixHeroes.Game;

/// <summary>One row of the monster table. The attributes are those of <see cref="RoleAttr"/>.</summary>
public sealed class EnemyData
{
    public string? mrid;

    /// <summary>The code, "Enemy001" and on; it also names the monster's figure.</summary>
    public string mrNO;

    public string mrName;

    /// <summary>The row's kind, 1 to 3. Kind 3 casts magic skills, the others physical ones.</summary>
    public int type;

    public int mrLevel;
    public long addExp, addSilver;
    public float hp, hpN, hpnAdd, hpnByDamage;

    /// <summary>0 in the table; set when the monster is met anywhere but on an ordinary map.</summary>
    public int eneType;

    public float ak, mak, bk, mbk, speed;
    public string? title;
    public float restHp, bob, mbob, miss, mmiss, hit, mhit, nobk, nombk;
    public float diffDamage, mdiffDamage, absorbHp, absorbMHp;
    public int absorbHpn;
    public float makrun, fullHPN, currspeed;

    /// <summary>Carried by the table only: a monster's skill follows from its level.</summary>
    public List<SkillData>? skills;

    public int currSkillIndex;

    public EnemyData clone() => (EnemyData)MemberwiseClone();
}
