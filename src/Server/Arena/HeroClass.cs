namespace SixHeroes.Server;

/// <summary>A class of hero at level 1, as far as the practice teams need it.</summary>
/// <param name="Talents">What sets the class apart, by download key.</param>
sealed record HeroClass(
    string Code, string Skill, int Hp, int Ak, int Mak, int Bk, int Mbk, int Speed, params (string Key, int Value)[] Talents)
{
    public static readonly HeroClass Warrior = new("Player001", "SKILL001", 500, 140, 40, 50, 50, 610, ("doubleattack", 100));
    public static readonly HeroClass Archer = new("Player002", "SKILL003", 350, 155, 40, 40, 20, 620, ("nobk", 100));
    public static readonly HeroClass Mage = new("Player003", "SKILL006", 350, 30, 150, 40, 50, 600, ("fullhpn", 100));
    public static readonly HeroClass Support = new("Player004", "SKILL042", 450, 70, 80, 45, 50, 605, ("diffdamage", 90));
    public static readonly HeroClass Warlock = new("Player005", "SKILL008", 400, 50, 100, 40, 60, 610, ("enemyms", 100));

    public static readonly HeroClass Tank =
        new("Player006", "SKILL013", 595, 50, 20, 70, 60, 600, ("missreshp", 50), ("mmissreshp", 50));

    public static readonly IReadOnlyList<HeroClass> All = [Warrior, Archer, Mage, Support, Warlock, Tank];
}
