namespace SixHeroes.Game;

/// <summary>A block of hero attributes: one layer, or the total. <see cref="Stat"/> says what each member means.</summary>
public sealed class RoleAttr
{
    public int raID;
    public float hpn, restHp, addExp;
    public float hp, ak, mak, bk, mbk;
    public float bob, mbob, nobk, nombk, miss, mmiss, hit, mhit;
    public int subhpn;
    public float missResHp, mmissResHp, absorbHp, absorbMHp, hpnByDamage;
    public int enemyMS;
    public float doubleAttack, rhpn, hpnAdd, speed, diffDamage, mdiffDamage;
    public int absorbHpn;
    public float fullHPN;
    public int jsHPN;

    /// <summary>A member that is a whole number takes the value cut toward zero.</summary>
    public float this[Stat stat]
    {
        get => stat.OnHero.Get(this);
        set => stat.OnHero.Set(this, value);
    }
}
