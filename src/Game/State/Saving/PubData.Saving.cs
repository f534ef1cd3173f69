namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>The one way to persist a change. The main screen's running countdowns go into the save with it.</summary>
    public static void SavePlayerData()
    {
        CopyCountdowns();
        playerEntity.meSaveTime = Engine.Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        FileUtils.GetInstance().SavePlayerJson();
    }

    /// <summary>Puts the main screen's countdowns into the player, once they run; until then the saved ones stand.</summary>
    public static void CopyCountdowns() =>
        (playerEntity.freeChest1Time, playerEntity.freeChest2Time, playerEntity.freeChest3Time, playerEntity.ggTime) =
        Countdowns();

    /// <summary>The countdowns that a save made now would hold, read without touching the player.</summary>
    public static (float Chest1, float Chest2, float Chest3, float Buff) Countdowns() =>
        Engine.Stage.FindSingle<MainPanel>() is { IsCounting: true } main
            ? (main.chestTotalTime1, main.chestTotalTime2, main.chestTotalTime3, main.ggTotalTime)
            : (playerEntity.freeChest1Time, playerEntity.freeChest2Time, playerEntity.freeChest3Time, playerEntity.ggTime);
}
