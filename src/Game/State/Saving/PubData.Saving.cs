namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>The one way to persist a change. The main screen's running countdowns go into the save with it.</summary>
    public static void SavePlayerData()
    {
        var main = MainPanel.pd;
        playerEntity.freeChest1Time = main.chestTotalTime1;
        playerEntity.freeChest2Time = main.chestTotalTime2;
        playerEntity.freeChest3Time = main.chestTotalTime3;
        playerEntity.ggTime = main.ggTotalTime;
        FileUtils.GetInstance().SavePlayerJson();
    }
}
