namespace SixHeroes.Server;

/// <summary>The notice that handed out a day's limits and gifts to a player.</summary>
/// <param name="Asker">The count of replies that the game said it had taken when it asked; empty from a game that counts none.</param>
/// <param name="Since">The player's last contact before it, in Unix milliseconds: where its time away began.</param>
sealed record FirstNotice(DateOnly Day, string Asker, long? Since);
