namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>
    /// Ends a rename by the name that the server has: the player keeps that name, and pays only for a rename that the
    /// server took. A rename whose answer was lost stays paid for until then.
    /// </summary>
    /// <param name="serverName">Null when the server refused the rename.</param>
    public static void SettleRename(string? serverName)
    {
        var pending = playerEntity.reNamePending;
        playerEntity.reNamePending = null;
        if (pending is not null && pending.name != serverName)
        {
            playerEntity.reNameCount += pending.renames;
            // Not a gain, so the cap has no say: it is 0 in a run that never reached the server.
            playerEntity.gem += pending.gems;
            RefTitle();
        }
        if (serverName is not null)
            playerEntity.meName = serverName;
    }
}
