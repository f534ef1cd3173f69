namespace SixHeroes.Game;

/// <summary>The system screen: the account, cloud saves, gift codes and help, the music and the chat group.</summary>
public sealed partial class SysPanel : Screen
{
    const int ShortestName = 2;
    const int LongestName = 12;
    const int RenamePrice = 50_000;

    const int LongestHelpNumber = 4;
    const int ShortestGiftCode = 6;

    /// <summary>Gift codes come in two kinds: those with this prefix, and those of this length. A code can be both.</summary>
    const string NumberedCodePrefix = "qel";

    const int PlainCodeLength = 11;

    /// <summary>A fuller bag might not hold the pieces of a gift.</summary>
    const int MostBagEntriesForGift = 10;

    public SysPanel()
    {
        timeTxt = new Button("", OnSave, Theme.Gold, "UI/cloud_up");
        Add(Layout());
        Play(Tween.Interval(1).Then(ShowUploadTime).Looped());
    }

    static PlayerEntity Player => PubData.playerEntity;

    public static bool ExpZip() => PubData.ExpZip();

    public void ShowSaveTime(int seconds) => timeTxt.Text = $"存档({Math.Max(0, seconds)})";

    /// <summary>Pays for the confirmed name and asks the server for it.</summary>
    public void DoReName()
    {
        var isFree = Player.reNameCount > 0;
        if (!isFree && Player.gem < RenamePrice)
        {
            PubData.pd.CreateMessage("钻石不足 , 无法修改!");
            ShowName();
            return;
        }

        var (renames, gems) = isFree ? (1, 0) : (0, RenamePrice);
        Player.reNameCount -= renames;
        PubData.GemSub(gems);
        // A reply may be lost after the server has taken the name, so only the server's word settles the payment.
        Player.reNamePending = new PendingRename { name = unameTxt.Text, renames = renames, gems = gems };
        PubData.SavePlayerData();
        NetWorkUtils.pd.ReName(PubData.GetPlayerEntity2Dic().With("UserName", unameTxt.Text), Refund, Ended);

        static void Refund()
        {
            PubData.SettleRename(serverName: null);
            PubData.SavePlayerData();
        }

        void Ended()
        {
            ShowName();
            if (Player.reNamePending is { } pending)
                PubData.pd.CreateNotice("系统提示", Unsettled(pending));
        }
    }

    /// <summary>Tells the player of a rename that neither the server's answer nor its refusal has settled.</summary>
    static string Unsettled(PendingRename rename) => rename.gems > 0
        ? $"未收到服务器的答复 , 新昵称和 {rename.gems} 钻石将在下次登录时结算!"
        : "未收到服务器的答复 , 新昵称和免费改名次数将在下次登录时结算!";

    /// <summary>Puts the name that the player has into the field, in place of one that was asked for.</summary>
    public void ShowName() => unameTxt.Text = Player.meName ?? "";

    public void OnLoadUserInfo() => NetWorkUtils.pd.DownLoadSave(PubData.persistDataPath, loadTxt.Text);

    protected override void OnShown()
    {
        loadPanel.Visible = Player.IsRead == 1;
        // Without a group the button could only report a failure.
        chatPanel.Visible = Settings.Current.HasChatGroup;
        InitUserMsg();
        ShowSaveTime((int)MainPanel.pd.onSaveTime);
        ShowUploadTime();
    }

    static void OnSave()
    {
        if (PubData.OnSaveFlag)
            PubData.AutoSave();
        else
            PubData.pd.CreateMessage("倒计时结束才可以存档!");
    }

    static void ShowHelp(string number)
    {
        Action show = number switch
        {
            "" => () => PubData.pd.CreateNotice(
                "友情提醒", "输入数字编号可以查询帮助信息.\r\n1=装备合成介绍;2=装备重铸介绍;3=技能效果;\r\n更多帮助信息制作中!"),
            "1" => PubData.ShowMergeExplain,
            "2" => PubData.ShowRestExplain,
            "3" => PubData.ShowEffExplain,
            _ => () => PubData.pd.CreateNotice("友情提示", "更多帮助信息制作中!"),
        };
        show();
    }

    static void Redeem(string code)
    {
        // Each request adds its own claim count.
        Form Form() => PubData.GetPlayerEntity2Dic().With("rawno", code);
        if (code.StartsWith(NumberedCodePrefix, StringComparison.Ordinal))
        {
            if (GiftRefusal(code) is { } refusal)
            {
                PubData.pd.CreateMessage(refusal);
                return;
            }
            NetWorkUtils.pd.GetRawByNo(Form());
        }
        if (code.Length == PlainCodeLength)
            NetWorkUtils.pd.GetCodeRaw(Form());
    }

    static string? GiftRefusal(string code) =>
        Player.rawNos.Split(',').Contains(code) ? "已获取"
        : PubData.EBag.bagContent.Count > MostBagEntriesForGift ? "背包请预留足够的空间(8个格子)"
        : null;

    void InitUserMsg()
    {
        uidTxt.Text = Player.meid ?? "";
        ShowName();
        ggTxt.Text = $"当天广告:{Player.count.ggDoneCount} / {Player.count.ggCount}";
        portrait.Load(Player.roles is [var leader, ..] ? "PlayerHeadImg/" + leader.mrNO : "UI/app_icon");
    }

    void ShowUploadTime() => mtTxt.Text = $"{(int)MainPanel.pd.autoSaveTime}";

    void OnCopyID()
    {
        Engine.Host.Device.Clipboard = uidTxt.Text;
        PubData.pd.CreateMessage("账号复制成功!");
    }

    void OnReName()
    {
        var name = unameTxt.Text;
        // A second rename would take the place of the first in the save, and what the first cost would be lost if the
        // server never had it.
        if (Player.reNamePending is not null)
            PubData.pd.CreateMessage("上次改名尚未结算 , 请下次登录后再改名!");
        else if (name.Length is < ShortestName or > LongestName)
            PubData.pd.CreateMessage($"昵称长度在{ShortestName}-{LongestName}个字符之间");
        else if (PubData.noSendList.Contains(name))
            PubData.pd.CreateMessage("不能使用禁用词");
        else
            PubData.pd.CreateConform(
                "改名提醒", $"是否将昵称修改为:{Markup.Escape(name)},改名需花费 {RenamePrice} 钻石(首次改名免费) , 确定吗?", ConformType.Rename);
    }

    void OnLoad()
    {
        if (loadTxt.Text == "")
            PubData.pd.CreateNotice("友情提醒", "请输入用户账户,再点击读取!");
        else if (MainAttack.pd.IsShown)
            PubData.pd.CreateNotice("友情提醒", "请退出战斗页面,再点击读取!");
        else
            PubData.pd.CreateConform(
                "友情提醒",
                "您正在进行读档作业 , 将完全取代当前账户信息. 读档完成后将自动退出游戏! \r\n请确保当前已退出战斗或PK ,确定要读档吗?",
                ConformType.DownloadSave);
    }

    void OnHelp()
    {
        if (helpTxt.Text.Length <= LongestHelpNumber)
            ShowHelp(helpTxt.Text);
        else if (helpTxt.Text.Length >= ShortestGiftCode)
            Redeem(helpTxt.Text);
    }
}
