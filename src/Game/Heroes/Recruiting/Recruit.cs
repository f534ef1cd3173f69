namespace SixHeroes.Game;

/// <summary>What a hero of one class begins with.</summary>
/// <param name="Outfit">The first letters of the codes of its eight starting pieces.</param>
/// <param name="Signature">The attributes that mark the class, each with <paramref name="SignatureValue"/>.</param>
public sealed record Recruit(HeroClass Class, string Skill, string Outfit, float SignatureValue, params Stat[] Signature)
{
    public static IReadOnlyList<Recruit> All { get; } =
    [
        new(HeroClass.Warrior, "SKILL001", "TF", 100, Stat.Combo),
        new(HeroClass.Archer, "SKILL003", "TF", 100, Stat.Penetration),
        new(HeroClass.Mage, "SKILL006", "TZ", 100, Stat.FullRage),
        new(HeroClass.Support, "SKILL042", "TZ", 90, Stat.Reduction),
        new(HeroClass.Warlock, "SKILL008", "TZ", 100, Stat.InstantKill),
        new(HeroClass.Tank, "SKILL013", "TF", 50, Stat.DodgeHeal, Stat.MagicDodgeHeal),
    ];

    public string Code => HeroCode.Of(Class);

    public string Name => PubData.GetRoleTypeString(Class);

    public static Recruit Of(HeroClass heroClass) => All.First(recruit => recruit.Class == heroClass);

    /// <summary>A hero of level 1, dressed, whose skill counts as obtained. It is not yet in the roster.</summary>
    public MeRoleEntity NewHero()
    {
        var hero = new MeRoleEntity
        {
            mrNO = Code,
            mrName = Name,
            mrType = Class,
            mrLevel = 1,
            ps = Content.ROLE_INIT_PS,
            skillstr = [$"{Skill}_1"],
            mrDiyCount = new RoleDiyAttr(),
        };
        foreach (var stat in Signature)
            hero.mrSignAttr[stat] = SignatureValue;
        PubData.dm.GetRoleDataByLevel(hero);
        PubData.InitRolesSkills(hero);
        foreach (var slot in RoleEquiping.Slots)
            hero.roleEquiping[slot] = PubData.GetItemByID($"{Outfit}{(int)slot:000}", flag: true);
        PubData.RoleEquipChangeCalc(hero);
        return hero;
    }
}
