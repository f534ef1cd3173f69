namespace SixHeroes.Game;

public partial class MainPanel
{
    const int BuffSeconds = 7200;

    readonly Countdown buff = new();
    readonly Countdown cloudSaveCooldown = new();
    readonly Countdown summaryUpload = new();
    readonly FreeChestTimer chest1 = new(position: 1, usualSeconds: 3600);
    readonly FreeChestTimer chest2 = new(position: 2, usualSeconds: 7200);
    readonly FreeChestTimer chest3 = new(position: 3, usualSeconds: 14400);

    /// <summary>Seconds left of the attribute buff; -1 without one.</summary>
    public float ggTotalTime => buff.Total;

    /// <summary>Seconds until a cloud save is allowed.</summary>
    public float onSaveTime => cloudSaveCooldown.Total;

    /// <summary>Seconds until the team is next sent to the server.</summary>
    public float autoSaveTime => summaryUpload.Total;

    public float chestTotalTime1 => chest1.SecondsLeft;

    public float chestTotalTime2 => chest2.SecondsLeft;

    public float chestTotalTime3 => chest3.SecondsLeft;

    public void SetGGTime()
    {
        buff.Total = BuffSeconds;
        ShowGGTime();
    }

    public void ShowGGTime()
    {
        var ggAttTxt = CorePanel.ggAttTxt;
        ggAttTxt.Text = buff.IsRunning ? Utils.GetTime(buff.Total) : "";
        ggAttTxt.Visible = buff.IsRunning;
    }

    public void SetOnSaveTime() => cloudSaveCooldown.Total = Content.AUTO_SAVE_TIME;

    /// <param name="level">0 for <see cref="actiLevel"/>.</param>
    public void SetChest1(int level) =>
        chest1.Restart(OrActiLevel(level), ref PubData.playerEntity.freeChest1Time, ref PubData.freeChestTime1);

    public void SetChest2(int level) =>
        chest2.Restart(OrActiLevel(level), ref PubData.playerEntity.freeChest2Time, ref PubData.freeChestTime2);

    public void SetChest3(int level) =>
        chest3.Restart(OrActiLevel(level), ref PubData.playerEntity.freeChest3Time, ref PubData.freeChestTime3);

    public (int FreeType, float SecondsLeft) GetChest1() => chest1.State;

    public (int FreeType, float SecondsLeft) GetChest2() => chest2.State;

    public (int FreeType, float SecondsLeft) GetChest3() => chest3.State;

    public void RestartFreeChests()
    {
        SetChest1(0);
        SetChest2(0);
        SetChest3(0);
    }

    int OrActiLevel(int level) => level == 0 ? actiLevel : level;

    void StartTimers()
    {
        RestartFreeChests();
        summaryUpload.Total = cloudSaveCooldown.Total = Content.AUTO_SAVE_TIME;
        if (PubData.playerEntity.ggTime > 0)
            buff.Total = PubData.playerEntity.ggTime;
    }

    void TickTimers(float dt)
    {
        if (buff.Total == 0)
        {
            buff.Total = -1;
            PubData.ClearGGAttr();
        }
        else if (buff.Tick(dt))
        {
            ShowGGTime();
        }

        if (!cloudSaveCooldown.IsRunning)
            PubData.OnSaveFlag = true;
        else if (cloudSaveCooldown.Tick(dt))
            SysSetPanel.ShowSaveTime((int)onSaveTime);

        if (summaryUpload.IsRunning)
        {
            summaryUpload.Tick(dt);
        }
        else
        {
            summaryUpload.Total = Content.AUTO_SAVE_TIME;
            PubData.AutoSaveData();
        }

        chest1.Tick(dt);
        chest2.Tick(dt);
        chest3.Tick(dt);
    }
}
