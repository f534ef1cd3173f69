namespace SixHeroes.Game;

/// <summary>The lottery wheel. A draw picks its cell at once; a halo then runs round and pays when it stops there.</summary>
public sealed partial class RotaryTablePanel : Page
{
    const int Cells = 8;

    // The halo's seconds on a cell: at the start of a spin, and throughout one whose animation is skipped.
    const float SetrewardTime = 1;
    const float SkippingTime = 0.02f;

    /// <summary>Seconds between two changes of the halo's pace.</summary>
    const float PaceChangeSeconds = 0.05f;

    /// <summary>A prize that is listed more than once is that much more likely.</summary>
    static readonly string[] AllLuckItems =
    [
        "Glod_10000", "Glod_30000", "Glod_50000", "Glod_100000", "Glod_200000",
        "Gem_888", "Gem_1666", "Gem_3888", "Gem_8888",
        "Exp_10000", "Exp_30000", "Exp_50000", "Exp_50000", "Exp_100000",
        "Chest_1", "Chest_2", "Chest_3", "Chest_4", "Chest_5", "Chest_4", "Chest_3", "Chest_2", "Chest_1", "Chest_1",
    ];

    /// <summary>The halo's seconds on a cell, and how many of them have passed.</summary>
    float rewardTime, rewardTiming;

    int haloIndex = -1;
    int rewardIndex;

    /// <summary>The halo stops when it next reaches the winner.</summary>
    bool drawWinning;

    public RotaryTablePanel() => Add(Layout());

    /// <summary>The prizes, clockwise from the top. They stay the same for the whole run.</summary>
    public IReadOnlyList<string> luckItems { get; } = [.. Enumerable.Range(0, Cells).Select(_ => Utils.Pick(AllLuckItems))];

    public bool isOnClickPlaying
    {
        get => eff_TurnFrame.Visible;
        private set => eff_TurnFrame.Visible = value;
    }

    public bool isThreeDraw { get; private set; }

    /// <summary>Told whether the wheel is spinning, when it stops.</summary>
    public Action<bool>? PlayingAction { get; private set; }

    public Action<bool>? PlayingThreeAction { get; private set; }

    public void SetPlayingAction(Action<bool>? playing, Action<bool>? playingThree) =>
        (PlayingAction, PlayingThreeAction) = (playing, playingThree);

    public void OnClickDrawFun()
    {
        if (Refusal() is { } refusal)
        {
            PubData.pd.CreateMessage(refusal);
            return;
        }

        PubData.RawCount = 0;
        PubData.playerEntity.count.rawDoneCount++;
        Spin(Utils.GetRandom(0, Cells));
    }

    /// <summary>A draw that costs nothing and lands on the given cell, counted from 1.</summary>
    public void OnClickDrawFun(int cell) => Spin(cell - 1);

    /// <summary>Spins to the last winner again.</summary>
    public void OnClickDrawFunThree()
    {
        isThreeDraw = true;
        Spin(rewardIndex);
    }

    /// <summary>Puts out the lights of a cell, counted from 1.</summary>
    public void RestoreDefault(int cell) => rewardCellArr[cell - 1].ShowEff(CellEffect.All, false);

    protected override void OnShown()
    {
        PubData.ActiAdd(0);
        InitRawTxt();
        if (PubData.CheckBagIsFull())
            PubData.pd.CreateMessage("背包已满 , 请及时清理!");
        arrow.Show();
    }

    protected override void OnUpdate(float dt)
    {
        // Battles go on behind the wheel, and count toward its next draw.
        InitRawTxt();
        if (!isOnClickPlaying)
            return;

        rewardTiming += dt;
        if (rewardTiming < rewardTime)
            return;

        rewardTiming = 0;
        MoveHalo((haloIndex + 1) % Cells);
        if (drawWinning && haloIndex == rewardIndex)
            Win();
    }

    // The draw has been counted, so leaving must not cost the player its prize.
    protected override void OnHidden()
    {
        if (isOnClickPlaying)
            Win();
    }

    // Before the server has sent the day's limits a prize of gold or diamonds could not be paid, and the draws left are
    // yesterday's.
    string? Refusal() =>
        !PubData.capsKnown ? "未连接服务器 , 暂时无法抽奖"
        : PubData.playerEntity.count.rawDoneCount >= PubData.playerEntity.count.rawCount ? "今日抽奖次数已用完 , 请明日再来!"
        : PubData.RawCount != 1 ? "还没有达到抽奖条件!"
        : isOnClickPlaying ? "抽奖中,请稍后!"
        : null;

    void InitRawTxt()
    {
        var today = PubData.playerEntity.count;
        var isEarned = PubData.RawCount == 1;
        drawTxt.Text = $"抽奖次数:{today.rawCount - today.rawDoneCount} / {today.rawCount}";
        acTxt.Text = isEarned ? "达成抽奖条件" : $"再战斗{Content.RAW_ATTACK_COUNT - PubData.attackCount}次可以抽奖";
        battlesBar.Value = isEarned ? battlesBar.Max : PubData.attackCount;
    }

    void Spin(int winner)
    {
        Log.Debug($"开始抽奖，本次抽奖随机到的ID是：{winner}");
        PutOutCells();
        eff_SelectFrame.Hide();
        (rewardIndex, haloIndex, rewardTiming, isOnClickPlaying) = (winner, -1, 0, true);
        drawWinning = jumpTgl.IsOn;
        rewardTime = drawWinning ? SkippingTime : SetrewardTime;
        StopAll();
        if (!drawWinning)
            Run(SpeedUpAndSlowDown());
    }

    IEnumerable<Wait> SpeedUpAndSlowDown()
    {
        foreach (var wait in ChangePace(by: -0.05f, times: 19))
            yield return wait;
        yield return Wait.Seconds(2);
        foreach (var wait in ChangePace(by: 0.02f, times: 16))
            yield return wait;
        yield return Wait.Seconds(0.5f);
        drawWinning = true;
    }

    IEnumerable<Wait> ChangePace(float by, int times)
    {
        for (var i = 0; i < times; i++)
        {
            yield return Wait.Seconds(PaceChangeSeconds);
            rewardTime += by;
        }
    }

    void MoveHalo(int index)
    {
        arrow.Hide();
        PutOutCells();
        haloIndex = index;
        rewardCellArr[index].ShowEff(CellEffect.Turn, true);
    }

    void Win()
    {
        PutOutCells();
        rewardCellArr[rewardIndex].ShowEff(CellEffect.Select, true);
        eff_SelectFrame.Show();
        isOnClickPlaying = false;
        PlayingAction?.Invoke(false);
        PubData.GetLuckItem(luckItems[rewardIndex]);
    }

    void PutOutCells() => Array.ForEach(rewardCellArr, cell => cell.ShowEff(CellEffect.All, false));
}
