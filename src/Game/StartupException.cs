namespace SixHeroes.Game;

/// <summary>The game cannot go on, for a reason that the player can act on. The message is written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
