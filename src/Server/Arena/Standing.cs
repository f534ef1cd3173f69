namespace SixHeroes.Server;

/// <summary>One row of a board.</summary>
/// <param name="Score">What the board shows: wins in the arena, the floor on the sky ladder.</param>
sealed record Standing(int Rank, string Id, string Name, int Score, bool HasLineup);
