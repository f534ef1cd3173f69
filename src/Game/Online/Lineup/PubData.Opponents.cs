namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Far beyond any real hero, and far short of what overflows the decimal sums of a fight.</summary>
    const float LargestOpponentValue = 1e9f;

    /// <summary>Turns an opponent's snapshot into <see cref="pkCombos"/>. Only the first four heroes fight.</summary>
    public static void CreateComboEntitys(List<Reply> heroes)
    {
        pkCombos = [];
        foreach (var hero in heroes.Take(Content.TeamSize))
            pkCombos.Add(OpponentHero(hero));
    }

    /// <summary>Empty for a code that is no hero's.</summary>
    public static string GetRoleNameByNo(string code) => Recruit.All.FirstOrDefault(recruit => recruit.Code == code)?.Name ?? "";

    static ComboEntity OpponentHero(Reply hero) => new()
    {
        mrid = "",
        mrNO = hero.Text("roleNo"),
        mrName = GetRoleNameByNo(hero.Text("roleNo")) is not "" and var name
            ? name
            : throw new InvalidDataException("'roleNo' is no hero's code."),
        mrLevel = hero.Int("roleLevel"),
        mrPowerLevel = Math.Min(hero.Int("powerLevel"), Content.MaxRebirths),
        maxhp = Bounded(hero, "hp"),
        hp = Bounded(hero, "hp"),
        restHp = Bounded(hero, "resthp"),
        hpn = Bounded(hero, "hpn"),
        ak = Bounded(hero, "ak"),
        mak = Bounded(hero, "mak"),
        bk = Bounded(hero, "bk"),
        mbk = Bounded(hero, "mbk"),
        bob = Bounded(hero, "bob"),
        mbob = Bounded(hero, "mbob"),
        hit = Bounded(hero, "hit"),
        mhit = Bounded(hero, "mhit"),
        miss = Bounded(hero, "miss"),
        mmiss = Bounded(hero, "mmiss"),
        nobk = Bounded(hero, "nobk"),
        nombk = Bounded(hero, "nombk"),
        missResHp = Bounded(hero, "missreshp"),
        mmissResHp = Bounded(hero, "mmissreshp"),
        absorbHp = Bounded(hero, "absorbhp"),
        absorbMHp = Bounded(hero, "absorbmhp"),
        doubleAttack = Bounded(hero, "doubleattack"),
        diffDamage = Bounded(hero, "diffdamage"),
        mdiffDamage = Bounded(hero, "mdiffdamage"),
        fullHPN = Bounded(hero, "fullhpn"),
        rhpn = Bounded(hero, "rhpn"),
        subhpn = hero.Int("subhpn"),
        enemyMS = hero.Int("enemyms"),
        absorbHpn = hero.Int("absorbhpn"),
        jsHPN = hero.Int("jshpn"),

        // These three were uploaded with the bond's bonus in them.
        hpnByDamage = Bounded(hero, "hpnbydamage"),
        hpnAdd = Bounded(hero, "hpnadd"),
        speed = Bounded(hero, "speed") / 1000,

        fetterControlTime = Bounded(hero, "fetterControlTime"),
        fetterDamaHpn = hero.Int("fetterDamaHpn"),
        fetterEffe = Bounded(hero, "fetterEffe"),
        fetterHitHpn = hero.Int("fetterHitHpn"),
        fetterSpeed = Bounded(hero, "fetterSpeed"),
        skills = SkillLists.Read(hero.Text("skillstr"), hero.Text("skillpro")),
    };

    /// <summary>A snapshot is whatever another player's game chose to upload.</summary>
    static float Bounded(Reply hero, string key) => Math.Clamp(hero.Float(key), -LargestOpponentValue, LargestOpponentValue);
}
