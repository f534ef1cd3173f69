/*
 * Keeps the main scene's countdowns: the attribute buff, the cloud-save cooldown, the regular
 * upload and three free chests. StartTimers fills them from the saved player, and TickTimers then
 * moves them on each frame and acts on those that have run out. The chests must be stocked and
 * actiLevel set before StartTimers, because a restart looks up its chest by level.
 */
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

    /// <summary>
    /// A new buff replaces the old one instead of adding to it: with 5000 seconds left, the total
    /// becomes 7200, not 12200.
    /// </summary>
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

    /// <summary>
    /// TickTimers raises OnSaveFlag on every frame once this cooldown has stopped, so the flag
    /// stays down only while the cooldown runs.
    /// </summary>
    public void SetOnSaveTime() => cloudSaveCooldown.Total = Content.AUTO_SAVE_TIME;

    /// <param name="level">0 for <see cref="actiLevel"/>.</param>
    public void SetChest1(int level) =>
        chest1.Restart(OrActiLevel(level), ref PubData.playerEntity.freeChest1Time, ref PubData.freeChestTime1);

    /// <summary>
    /// The saved wait and the time away go by reference because a restart that uses them sets both
    /// to 0, so the next one begins the full wait.
    /// </summary>
    public void SetChest2(int level) =>
        chest2.Restart(OrActiLevel(level), ref PubData.playerEntity.freeChest2Time, ref PubData.freeChestTime2);

    public void SetChest3(int level) =>
        chest3.Restart(OrActiLevel(level), ref PubData.playerEntity.freeChest3Time, ref PubData.freeChestTime3);

    /// <summary>
    /// FreeType is 0 while the chest waits, or when none is stocked; the tick that finds the
    /// countdown stopped makes it 1.
    /// </summary>
    public (int FreeType, float SecondsLeft) GetChest1() => chest1.State;

    public (int FreeType, float SecondsLeft) GetChest2() => chest2.State;

    public (int FreeType, float SecondsLeft) GetChest3() => chest3.State;

    /// <param name="position">1 to 3.</param>
    public (int FreeType, float SecondsLeft) GetChest(int position) =>
        position switch { 1 => GetChest1(), 2 => GetChest2(), _ => GetChest3() };

    /// <param name="position">1 to 3.</param>
    public void RestartFreeChest(int position)
    {
        // Any position other than 1 or 2 counts as 3. The 0 passed below stands for actiLevel.
        Action<int> restart = position switch { 1 => SetChest1, 2 => SetChest2, _ => SetChest3 };
        restart(0);
    }

    public void RestartFreeChests()
    {
        SetChest1(0);
        SetChest2(0);
        SetChest3(0);
    }

    int OrActiLevel(int level) => level == 0 ? actiLevel : level;

    /// <summary>Whether the countdowns have started, so that a save takes them rather than the saved ones.</summary>
    public bool IsCounting { get; private set; }

    void StartTimers()
    {
        // The restart comes first: it stocks each timer's chest, whose own wait then limits the
        // resumed one, and it would overwrite a total resumed earlier.
        RestartFreeChests();
        ResumeFreeChests(PubData.playerEntity);
        summaryUpload.Total = cloudSaveCooldown.Total = Content.AUTO_SAVE_TIME;
        // A saved 0 is left out, since TickTimers would take it for a buff that has just expired.
        if (PubData.playerEntity.ggTime > 0)
            buff.Total = Math.Min(PubData.playerEntity.ggTime, BuffSeconds);
        // Comes last, so that a save never reads countdowns that are not yet filled.
        IsCounting = true;
    }

    /// <summary>Otherwise a save made before the server has answered would write the full waits over the saved ones.</summary>
    void ResumeFreeChests(PlayerEntity player)
    {
        // Without a player ID the waits just begun are left as they are.
        if (string.IsNullOrEmpty(player.meid))
            return;

        // Resume keeps the wait between 1 second and the chest's own: a saved 9000 for a chest of
        // 3600 becomes 3600.
        chest1.Resume(player.freeChest1Time);
        chest2.Resume(player.freeChest2Time);
        chest3.Resume(player.freeChest3Time);
    }

    void TickTimers(float dt)
    {
        // Exactly 0 means that the buff has just run out. Setting -1 makes the attributes be
        // cleared once, not on every frame.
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
            // Refilled at once, or the next frame would find it stopped and send again.
            summaryUpload.Total = Content.AUTO_SAVE_TIME;
            PubData.AutoSaveData();
        }

        chest1.Tick(dt);
        chest2.Tick(dt);
        chest3.Tick(dt);
    }
}
