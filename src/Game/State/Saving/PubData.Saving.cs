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
    public static void CopyCountdowns()
    {
        if (Engine.Stage.FindSingle<MainPanel>() is not { IsCounting: true } main)
            return;

        playerEntity.freeChest1Time = main.chestTotalTime1;
        playerEntity.freeChest2Time = main.chestTotalTime2;
        playerEntity.freeChest3Time = main.chestTotalTime3;
        playerEntity.ggTime = main.ggTotalTime;
    }
}
