using System.Globalization;

namespace SixHeroes.Game;

public partial class PubData
{
    const int OfflineGemsPerMinute = 10;
    const int OfflineGoldPerMinute = 100;
    const int OfflineMinutesPerStamina = 3;

    /// <summary>For each minute away and each level of the hero.</summary>
    const int OfflineExperience = 45;

    const long MostSecondsAway = Content.OFFLINE_TIME * 60;

    /// <summary>
    /// Moves the time that the game was closed before this run into the save, beside what earlier runs left unpaid. So a run
    /// whose notice never gets an answer hands it on, and the next notice that is answered pays it with its own.
    /// </summary>
    public static void KeepTimeClosed()
    {
        if (closedTime is not > 0)
            return;

        playerEntity.awayPending = Math.Min(playerEntity.awayPending + closedTime.Value, MostSecondsAway);
        closedTime = 0;
        SavePlayerData();
    }

    /// <summary>
    /// Credits the time that the game was closed, before this run and before runs whose notice got no answer: the device's
    /// clock tells it to a few seconds, and the server's bounds it, since the server's counts from its last contact with the
    /// game and so also counts play. The time kept for this ends here whatever the reply says: a reply that tells no last
    /// contact (a server that does not know the player) or whose times tell no time away pays nothing for it. Without time
    /// away the free chests go on as they were. What the time earns is owed until it is taken, and shown with what earlier
    /// starts left untaken.
    /// </summary>
    public static void UnLineRaw()
    {
        var away = SecondsAway();
        (closedTime, playerEntity.awayPending) = (0, 0);
        if (away > 0)
        {
            unLineTime = away.Value;
            // The chests go on from where they stand now, not from the last save.
            CopyCountdowns();
            freeChestTime1 = freeChestTime2 = freeChestTime3 = unLineTime;
            OweOfflineEarnings(unLineTime / 60);
            MainPanel.pd.RestartFreeChests();
        }
        if (OfflineUT >= Content.UNLINE_TIME)
            CreateOffLine();
    }

    static long? SecondsAway()
    {
        if (string.IsNullOrEmpty(lastPantTime))
            return null;

        if (ServerSecondsAway() is not { } serverAway)
        {
            Log.Error($"The server's times '{utcTime}' and '{lastPantTime}' tell no time away.");
            return null;
        }
        var closed = closedTime + playerEntity.awayPending;
        var away = Math.Min(Math.Min(serverAway, closed ?? serverAway), MostSecondsAway);
        Log.Info($"时间差:{away}");
        return away;
    }

    static long? ServerSecondsAway() =>
        long.TryParse(utcTime, CultureInfo.InvariantCulture, out var now)
        && long.TryParse(lastPantTime, CultureInfo.InvariantCulture, out var lastContact)
        && now >= lastContact
            ? (now - lastContact) / 1000
            : null;

    /// <summary>Minutes away that are owed, and the diamonds and gold that they earned.</summary>
    public static long OfflineUT => playerEntity.offlineOwed.minutes;

    /// <inheritdoc cref="OfflineUT"/>
    public static long OffLineGem => GemsFor(OfflineUT);

    /// <inheritdoc cref="OfflineUT"/>
    public static long OffLineGlod => GoldFor(OfflineUT);

    static long GemsFor(long minutes) => minutes * OfflineGemsPerMinute;

    static long GoldFor(long minutes) => minutes * OfflineGoldPerMinute;

    public static int OfflineStamina(OfflineShare share) => (int)(share.minutes / OfflineMinutesPerStamina);

    /// <summary>Shows what is owed.</summary>
    public static void CreateOffLine() => BGMain.pd.Add(new OffLine());

    /// <summary>
    /// Adds what the minutes away earn to what is owed, within the ten hours that can be owed at once. The battle team's
    /// experience is worked out now, so that the window shows and every grant pays the same figures, whatever levels rise
    /// in between. The caller saves.
    /// </summary>
    public static void OweOfflineEarnings(long minutes)
    {
        var owed = playerEntity.offlineOwed;
        var added = Math.Min(minutes, Content.OFFLINE_TIME - owed.minutes);
        if (added <= 0)
            return;

        owed.minutes += added;
        foreach (var hero in BattleTeam())
        {
            if (owed.heroShares.Find(share => share.mrNO == hero.mrNO) is not { } share)
                owed.heroShares.Add(share = new OfflineShare { mrNO = hero.mrNO });
            share.minutes += added;
            share.exp += hero.mrLevel * added * OfflineExperience;
        }
    }

    public static void CreateOffLineExp(Node parent, OfflineShare share) => parent.Add(new OffLineExp(share));

    /// <summary>
    /// Pays what is owed, a grant for each time, and owes nothing more. The caller saves, so that a kill before the save
    /// leaves it owed and one after it leaves it paid.
    /// </summary>
    public static void OffLineExp(int times = 1)
    {
        var owed = playerEntity.offlineOwed;
        playerEntity.offlineOwed = new();
        for (var i = 0; i < times; i++)
        {
            foreach (var share in owed.heroShares)
            {
                if (playerEntity.roles.Find(hero => hero.mrNO == share.mrNO) is not { } hero)
                    continue;
                RolePsAdd(hero, OfflineStamina(share));
                AddRoleExp(hero, share.exp);
            }
            GemAdd(GemsFor(owed.minutes));
            GlodAdd(GoldFor(owed.minutes));
        }
    }
}
