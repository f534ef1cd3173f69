namespace SixHeroes.Game;

/// <summary>
/// What the time away has earned and the player has not yet taken. It is kept in the save from the notice reply that worked
/// it out until it is taken, so a game closed on the earnings' window owes them still at the next start.
/// </summary>
public sealed class OfflineOwed
{
    /// <summary>Whole minutes away, at most the ten hours that can be earned.</summary>
    public long minutes;

    /// <summary>The heroes' shares, one for each hero that was in the battle team for some of the minutes.</summary>
    public List<OfflineShare> heroShares = [];
}
