namespace SixHeroes.Game;

/// <summary>The players who are ranked together, by the level of their best hero. The two boards differ on level 100.</summary>
public sealed record League(string Name, string Emblem)
{
    static readonly League Novice = new("新手榜", "UI/league_1");
    static readonly League Expert = new("高手榜", "UI/league_2");
    static readonly League Peak = new("巅峰榜", "UI/league_3");

    /// <summary>The player's league in the arena.</summary>
    public static League InArena => Current(highestExpert: 99);

    public static League OnSkyLadder => Current(highestExpert: 100);

    static League Current(int highestExpert) => PubData.GetMaxLevel() switch
    {
        <= 60 => Novice,
        var level when level <= highestExpert => Expert,
        _ => Peak,
    };
}
