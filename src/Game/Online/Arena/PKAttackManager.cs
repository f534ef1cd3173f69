namespace SixHeroes.Game;

/// <summary>The arena's lobby: the season, the day's fights, the choice of a field and the season's reward.</summary>
public sealed partial class PKAttackManager : Page
{
    /// <summary>The picture of the battle that a fight broke off, which gets it back afterwards.</summary>
    Sprite? battleBG;

    public PKAttackManager() => Add(Layout());

    public static void ShowPKInfo() => PubData.PKRawExplain();

    /// <summary>The reward button. The lobby may have stood open since another day, so it asks for the season afresh.</summary>
    public static void GetPKRaw() => NetWorkUtils.pd.GetPKMsg([], then: ClaimSeasonReward);

    static void ClaimSeasonReward()
    {
        var player = PubData.playerEntity;
        if (PubData.IsPKRun == "0")
            PubData.pd.CreateNotice("友情提示", "结算领奖日期是 " + PubData.PKRaw);
        else if (player.pkraws.Contains(player.PKNO))
            PubData.pd.CreateNotice("友情提示", $"第 {player.PKNO} 赛季的奖励已领取");
        else
            NetWorkUtils.pd.GetPKRankRaw(PubData.GetPlayerEntity2Dic());
    }

    /// <param name="start">As "yyyyMMdd", like <paramref name="end"/>.</param>
    public void ShowPKMsg(string number, string start, string end)
    {
        pkNoTxt.Text = $"第{number}赛季";
        pkMsgTxt.Text = $"{Utils.ConvertStr2DateStr(start)} - {Utils.ConvertStr2DateStr(end)}";
    }

    public void InitPKPanel()
    {
        var (player, day) = (PubData.playerEntity, PubData.playerEntity.count);
        pcountTxt.Text = $"X {player.PKRankCount}";
        countTxt.Text = $"今日竞技次数:{day.pkCount - day.pkDoneCount} / {day.pkCount}";
        rewardBtn.Look = PubData.IsSettlementDay ? Theme.Gold : Theme.Blue;
    }

    public void ChooseField(PKBGImg choice)
    {
        field.Sprite = choice.Picture;
        foreach (var picture in fields)
            picture.IsSelected = picture == choice;
    }

    /// <summary>Opens the fight against <see cref="PubData.pkCombos"/>, if the day allows one.</summary>
    public void AutoPKAttack()
    {
        // Any other reply lifts the waiting overlay, so the player may have left, or pressed again, since the team was asked for.
        if (!IsShown || PubData.isPKAttack)
            return;

        var day = PubData.playerEntity.count;
        if (day.pkDoneCount >= day.pkCount)
        {
            PubData.pd.CreateMessage("今日竞技次数已用完 , 请明日再来!");
            return;
        }
        if (PubData.IsSettlementDay)
        {
            PubData.pd.CreateNotice("友情提示", "今天是结算领奖日期 , 系统未开放竞技!");
            return;
        }

        day.pkDoneCount++;
        PubData.BreakOffBattle();
        PubData.SavePlayerData();
        (battleBG, PubData.attackBG) = (PubData.attackBG, field.Sprite);
        PKAttack.pd.Show();
    }

    /// <summary>Once a fight is decided, other battles may begin again.</summary>
    public void ReleaseField() => PubData.attackBG = battleBG;

    protected override void OnStart()
    {
        ChooseField(fields[0]);
        NetWorkUtils.pd.GetPKMsg([]);
    }

    protected override void OnShown() => InitPKPanel();

    // A map battle that ends behind a fight's result unlocks the bottom bar, which is then a second way out.
    protected override void OnHidden()
    {
        PKAttackSuccess.pd.Hide();
        PKAttack.pd.Hide();
        PubData.isPKAttack = false;
    }
}
