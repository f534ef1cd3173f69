namespace SixHeroes.Server;

/// <summary>The levels of the best hero that are ranked together. The two boards differ on level 100.</summary>
sealed record League(int Lowest, int Highest)
{
    static readonly League[] ArenaLeagues = [new(0, 60), new(61, 99), new(100, int.MaxValue)];
    static readonly League[] SkyLeagues = [new(0, 60), new(61, 100), new(101, int.MaxValue)];

    public static League InArena(int level) => ArenaLeagues.First(league => level <= league.Highest);

    public static League OnSkyLadder(int level) => SkyLeagues.First(league => level <= league.Highest);
}
