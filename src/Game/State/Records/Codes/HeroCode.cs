namespace SixHeroes.Game;

/// <summary>The values of <see cref="MeRoleEntity.mrNO"/>. There is one hero of each class.</summary>
public static class HeroCode
{
    public const string Warrior = "Player001";
    public const string Archer = "Player002";
    public const string Mage = "Player003";
    public const string Support = "Player004";
    public const string Warlock = "Player005";
    public const string Tank = "Player006";

    public static string Of(HeroClass heroClass) => $"Player{(int)heroClass:000}";
}
