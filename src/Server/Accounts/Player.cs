namespace SixHeroes.Server;

/// <summary>What the server remembers of a player.</summary>
/// <param name="DeviceHash">Of the device that the save was begun on. The save carries that name along to other devices.</param>
sealed record Player(PlayerKey Key, string DeviceHash)
{
    public string Name { get; init; } = "无名氏";

    /// <summary>Of the best hero; decides the league.</summary>
    public int Level { get; init; }

    /// <summary>In Unix milliseconds. Registering does not count, so a new player has no time away.</summary>
    public long? LastContact { get; init; }

    /// <summary>The last day whose limits and gifts were handed out.</summary>
    public DateOnly NoticeDay { get; init; }

    public DateOnly SignInDay { get; init; }

    public int SignIns { get; init; }

    public int SkyFloor { get; init; }

    /// <summary>The battle team as opponents download it, in JSON; null while there is none.</summary>
    public string? Lineup { get; init; }
}
