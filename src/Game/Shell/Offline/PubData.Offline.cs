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
    /// game and so also counts play. A server time that is not a number or lies before that contact pays nothing, and
    /// without time away the free chests go on as they were.
    /// </summary>
    public static void UnLineRaw()
    {
        if (string.IsNullOrEmpty(lastPantTime))
            return;

        if (ServerSecondsAway() is not { } serverAway)
        {
            Log.Error($"The server's times '{utcTime}' and '{lastPantTime}' tell no time away.");
            return;
        }
        var closed = closedTime + playerEntity.awayPending;
        unLineTime = Math.Min(Math.Min(serverAway, closed ?? serverAway), MostSecondsAway);
        (closedTime, playerEntity.awayPending) = (0, 0);
        Log.Info($"时间差:{unLineTime}");
        if (unLineTime <= 0)
            return;

        // The chests go on from where they stand now, not from the last save.
        CopyCountdowns();
        freeChestTime1 = freeChestTime2 = freeChestTime3 = unLineTime;
        if (unLineTime >= Content.UNLINE_TIME * 60)
            CreateOffLine();
        MainPanel.pd.RestartFreeChests();
    }

    static long? ServerSecondsAway() =>
        long.TryParse(utcTime, CultureInfo.InvariantCulture, out var now)
        && long.TryParse(lastPantTime, CultureInfo.InvariantCulture, out var lastContact)
        && now >= lastContact
            ? (now - lastContact) / 1000
            : null;

    public static void CreateOffLine()
    {
        CountOfflineEarnings(unLineTime / 60);
        BGMain.pd.Add(new OffLine());
    }

    /// <summary>
    /// Works out once what the minutes away earn. The window shows these figures and every grant pays them, so a level
    /// that rises in between, or the first of a doubled grant, changes neither.
    /// </summary>
    public static void CountOfflineEarnings(long minutes)
    {
        (OfflineUT, OffLineGem, OffLineGlod) = (minutes, minutes * OfflineGemsPerMinute, minutes * OfflineGoldPerMinute);
        var stamina = (int)(minutes / OfflineMinutesPerStamina);
        OffLineShares =
            [.. BattleTeam().Select(hero => new OfflineShare(hero, stamina, hero.mrLevel * minutes * OfflineExperience))];
    }

    public static void CreateOffLineExp(Node parent, OfflineShare share) => parent.Add(new OffLineExp(share));

    /// <summary>Grants the offline earnings once. The caller saves.</summary>
    public static void OffLineExp()
    {
        foreach (var share in OffLineShares)
        {
            RolePsAdd(share.Hero, share.Stamina);
            AddRoleExp(share.Hero, share.Exp);
        }
        GemAdd(OffLineGem);
        GlodAdd(OffLineGlod);
    }
}
