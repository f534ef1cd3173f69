namespace SixHeroes.Game;

public partial class NetWorkUtils
{
    /// <summary>
    /// Asks for the season's number and dates. Without them the day is not known, so the game forbids nothing for the
    /// settlement day and leaves the server to refuse what that day does not allow.
    /// </summary>
    /// <param name="then">What to do once the answer is in, whatever it was.</param>
    public void GetPKMsg(Form form, Action? then = null) => Send(new Request(Content.PK_MSG, form)
    {
        Overlay = true,
        Succeeded = GetPKMsgPost,
        Refused = Warning("获取PK信息失败,请联系管理员处理!"),
        Lost = ConnectionFault,
        Ended = isKnown =>
        {
            // An earlier answer may belong to another day, and an unreadable one may have got halfway.
            if (!isKnown)
                PubData.IsPKRun = null;
            then?.Invoke();
        },
    });

    /// <param name="whenFound">Passed on to the matching, which goes on with this rank.</param>
    public void GetMyPKRank(Form form, Action? whenFound = null) => Send(new Request(Content.RANK_MYPK, form)
    {
        Overlay = true,
        Succeeded = reply => GetMyPKRankPost(reply, whenFound),
        Refused = Warning(ArenaRankRefused),
        Lost = Unreachable,
    });

    /// <summary>Asks for the opponents near the player's rank.</summary>
    /// <param name="whenFound">
    /// What a press of the fight button does once they have come. Such a press is told when no answer comes, or it would
    /// seem to do nothing; the lobby's own request fails quietly.
    /// </param>
    public void GetPKRankUsers(Form form, Action? whenFound = null) => Send(new Request(Content.RANK_PKUSERS, form)
    {
        Overlay = true,
        Succeeded = reply => GetPKRankUsersPost(reply, whenFound),
        Refused = Warning("获取竞技玩家失败,请联系管理员处理!"),
        Lost = whenFound is null ? null : Unreachable,
    });

    /// <summary>Asks for an opponent's team, and fights it.</summary>
    public void GetPKUserRoles(Form form) => Send(new Request(Content.PK_USER_ROLES, form)
    {
        Overlay = true,
        Succeeded = GetPKUserRolesPost,
        Refused = Warning("获取竞技玩家数据失败,请联系管理员处理!"),
    });

    /// <summary>
    /// Reports the season's score. It carries the totals, not the one fight, so a score whose answer was lost reaches the
    /// server with the next one.
    /// </summary>
    /// <param name="unscore">Takes the fight out of the score again, when the server refuses it.</param>
    public void UploadPKMsg(Form form, Action? unscore = null) => Send(new Request(Content.UPLOAD_PK_MSG, form)
    {
        Overlay = true,
        Refused = reply =>
        {
            UploadPKMsgPost(reply);
            unscore?.Invoke();
        },
    });

    /// <summary>Claims the season's reward.</summary>
    public void GetPKRankRaw(Form form) => Claim(
        new Request(Content.GET_PKRANK_RAW, form) { Overlay = true, Refused = ServerMessage, Lost = ConnectionFault },
        $"season {PubData.playerEntity.PKNO}",
        GetPKRankRawPost);

    static void GetPKMsgPost(Reply reply)
    {
        if (!reply.Contains("pkmsg"))
            return;

        var season = reply.Object("pkmsg");
        var number = season.Text("pkNo");
        PubData.IsPKRun = reply.Text("israw");
        PubData.PKRaw = Utils.ConvertStr2DateStr(season.Date("pkgDate"));
        PKAttackManager.pd.ShowPKMsg(number, season.Date("pksDate"), season.Date("pkeDate"));

        var player = PubData.playerEntity;
        if (player.PKNO == number && !PubData.IsSettlementDay)
            return;

        player.PKCount = player.PKRankCount = player.PKWinCount = 0;
        player.PKNO = number;
        PKAttackManager.pd.InitPKPanel();
        PubData.SavePlayerData();
    }

    static void GetMyPKRankPost(Reply reply, Action? whenFound)
    {
        if (!reply.Has("myRank"))
            return;

        PubData.playerEntity.meRank = reply.Object("myRank").Int("rid");
        PubData.SavePlayerData();
        PKManager.pd.OwnRankCame(whenFound);
    }

    static void GetPKRankUsersPost(Reply reply, Action? whenFound)
    {
        if (reply.Has("rankList"))
            PubData.SetPKList(reply.List("rankList"));
        if (PubData.Opponents().Count > 0)
            whenFound?.Invoke();
    }

    static void GetPKUserRolesPost(Reply reply)
    {
        if (!reply.Has("userRoles"))
            return;

        PubData.CreateComboEntitys(reply.List("userRoles"));
        if (PubData.pkCombos.Count > 0)
            PKAttackManager.pd.AutoPKAttack();
    }

    static void UploadPKMsgPost(Reply refusal) => PubData.pd.CreateNotice("警告", "上传PK信息失败,请联系管理员处理!");

    static void GetPKRankRawPost(Reply reply)
    {
        if (reply.Has("items"))
        {
            PubData.ParseRawByNo(reply.List("items"));
            PubData.playerEntity.pkraws.Add(reply.Text("pkNo"));
        }
        PubData.SavePlayerData();
    }
}
