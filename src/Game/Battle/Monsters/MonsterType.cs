namespace SixHeroes.Game;

/// <summary>The values of <see cref="EnemyData.type"/>. The table has only the first three.</summary>
public static class MonsterType
{
    public const int Fighter = 1;
    public const int Guard = 2;
    public const int Caster = 3;

    /// <summary>A guard, under the number of the hero class that it is named for.</summary>
    public const int Tank = 6;

    public const int Elite = 8;
    public const int Boss = 9;

    /// <summary>One of the table's three kinds.</summary>
    public static int Draw() => Utils.GetRandom(Fighter, Caster + 1);
}
