using System.Globalization;

namespace SixHeroes.Game;

public partial class PubData
{
    const int OfflineMinutesPerStamina = 3;

    /// <summary>For each minute away and each level of the hero.</summary>
    const int OfflineExperience = 45;

    /// <summary>
    /// Credits the time since the server last heard of the player. It must come before the first save of a run,
    /// which replaces the free chests' saved times with the running ones.
    /// </summary>
    /// <exception cref="InvalidDataException">One of the server's times is not a number.</exception>
    public static void UnLineRaw()
    {
        if (string.IsNullOrEmpty(lastPantTime))
            return;

        unLineTime = Math.Min((Milliseconds(utcTime) - Milliseconds(lastPantTime)) / 1000, Content.OFFLINE_TIME * 60);
        freeChestTime1 = freeChestTime2 = freeChestTime3 = unLineTime;
        Log.Info($"时间差:{unLineTime}");
        if (unLineTime >= Content.UNLINE_TIME * 60)
            CreateOffLine();
        MainPanel.pd.RestartFreeChests();

        static long Milliseconds(string? time) => long.TryParse(time, CultureInfo.InvariantCulture, out var count)
            ? count
            : throw new InvalidDataException($"'{time}' is not a time.");
    }

    public static void CreateOffLine() => BGMain.pd.Add(new OffLine(unLineTime / 60));

    public static void CreateOffLineExp(Node parent, string rNo, long exp) => parent.Add(new OffLineExp(rNo, exp));

    /// <summary>Grants the offline earnings once. The caller saves.</summary>
    public static void OffLineExp()
    {
        foreach (var hero in BattleTeam())
        {
            RolePsAdd(hero, (int)(OfflineUT / OfflineMinutesPerStamina));
            AddRoleExp(hero, hero.mrLevel * OfflineUT * OfflineExperience);
        }
        GemAdd(OffLineGem);
        GlodAdd(OffLineGlod);
    }
}
