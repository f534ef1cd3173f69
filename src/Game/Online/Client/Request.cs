namespace SixHeroes.Game;

/// <summary>One call to the game server, and what to do with each way in which it can end.</summary>
/// <param name="Path">One of the paths in <see cref="Content"/>.</param>
sealed record Request(string Path, Form Form)
{
    /// <summary>Whether the player waits behind the overlay.</summary>
    public bool Overlay { get; init; }

    /// <summary>False where any reply counts as success, whatever its "isSuccess".</summary>
    public bool Examined { get; init; } = true;

    /// <summary>Applies a reply that reports success.</summary>
    public Action<Reply>? Succeeded { get; init; }

    /// <summary>Tells the player of a reply whose "isSuccess" is false.</summary>
    public Action<Reply>? Refused { get; init; }

    /// <summary>Tells the player that no reply came. The cause is in the log either way.</summary>
    public Action? Lost { get; init; }

    /// <summary>Runs last, however the request ended; true if <see cref="Succeeded"/> ran to its end.</summary>
    public Action<bool>? Ended { get; init; }
}
