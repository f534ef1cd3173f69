namespace SixHeroes.Game;

public partial class PubData
{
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
        maxhp = hero.Float("hp"),
        hp = hero.Float("hp"),
        restHp = hero.Float("resthp"),
        hpn = hero.Float("hpn"),
        ak = hero.Float("ak"),
        mak = hero.Float("mak"),
        bk = hero.Float("bk"),
        mbk = hero.Float("mbk"),
        bob = hero.Float("bob"),
        mbob = hero.Float("mbob"),
        hit = hero.Float("hit"),
        mhit = hero.Float("mhit"),
        miss = hero.Float("miss"),
        mmiss = hero.Float("mmiss"),
        nobk = hero.Float("nobk"),
        nombk = hero.Float("nombk"),
        missResHp = hero.Float("missreshp"),
        mmissResHp = hero.Float("mmissreshp"),
        absorbHp = hero.Float("absorbhp"),
        absorbMHp = hero.Float("absorbmhp"),
        doubleAttack = hero.Float("doubleattack"),
        diffDamage = hero.Float("diffdamage"),
        mdiffDamage = hero.Float("mdiffdamage"),
        fullHPN = hero.Float("fullhpn"),
        rhpn = hero.Float("rhpn"),
        subhpn = hero.Int("subhpn"),
        enemyMS = hero.Int("enemyms"),
        absorbHpn = hero.Int("absorbhpn"),
        jsHPN = hero.Int("jshpn"),

        // These three were uploaded with the bond's bonus in them.
        hpnByDamage = hero.Float("hpnbydamage"),
        hpnAdd = hero.Float("hpnadd"),
        speed = hero.Float("speed") / 1000,

        fetterControlTime = hero.Float("fetterControlTime"),
        fetterDamaHpn = hero.Int("fetterDamaHpn"),
        fetterEffe = hero.Float("fetterEffe"),
        fetterHitHpn = hero.Int("fetterHitHpn"),
        fetterSpeed = hero.Float("fetterSpeed"),
        skills = SkillLists.Read(hero.Text("skillstr"), hero.Text("skillpro")),
    };
}
