namespace SixHeroes.Game;

/// <summary>What the time away has earned one hero of the battle team.</summary>
public sealed class OfflineShare
{
    public string mrNO = "";

    /// <summary>The minutes away for which the hero was in the battle team; they bring stamina.</summary>
    public long minutes;

    /// <summary>Worked out at the level that the hero had when the minutes were counted.</summary>
    public long exp;
}
