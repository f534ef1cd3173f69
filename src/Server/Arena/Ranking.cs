namespace SixHeroes.Server;

/// <summary>A whole league, best first, and the row of the player who asked.</summary>
sealed record Ranking(IReadOnlyList<Standing> Rows, Standing Own);
