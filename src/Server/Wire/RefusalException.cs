namespace SixHeroes.Server;

/// <summary>Ends an operation with "isSuccess" false and undoes what it wrote. The player may be shown the message.</summary>
sealed class RefusalException(string message) : Exception(message);
