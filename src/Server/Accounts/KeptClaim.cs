namespace SixHeroes.Server;

/// <summary>The reply to a claim that a game made with a token of its own, kept in case the game never got it.</summary>
/// <param name="Token">The game's token for the claim.</param>
/// <param name="Asks">The highest number of asks that has been answered.</param>
/// <param name="Reply">The reply's keys, in JSON.</param>
sealed record KeptClaim(string Token, int Asks, string Reply);
