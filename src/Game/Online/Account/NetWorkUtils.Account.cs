namespace SixHeroes.Game;

public partial class NetWorkUtils
{
    bool isSigningIn;

    /// <summary>Without a reply the server may have the name or not; the next start's notice tells.</summary>
    /// <param name="refund">Gives back what was paid for the name, when the server refuses it.</param>
    /// <param name="ended">Runs however the request ended, once the name is settled as far as it can be.</param>
    public void ReName(Form form, Action refund, Action ended) => Send(new Request(Content.USER_RENAME, form)
    {
        Overlay = true,
        Succeeded = _ => ReNamePost(form["UserName"]),
        Refused = reply =>
        {
            Warning("修改昵称失败,请联系管理员处理!")(reply);
            refund();
        },
        Ended = _ => ended(),
    });

    /// <summary>Redeems a gift code and records it in the save.</summary>
    public void GetRawByNo(Form form) => Claim(
        new Request(Content.RAW_BYNO, form) { Overlay = true, Refused = ServerMessage, Lost = ConnectionFault },
        GiftCodePrize(form),
        reply => GetRawByNoPost(reply, form["rawno"]));

    /// <summary>Redeems a gift code of which only the server keeps a record.</summary>
    public void GetCodeRaw(Form form) => Claim(
        new Request(Content.GET_RAW_CODE, form) { Refused = ServerMessage, Lost = ServerFault },
        GiftCodePrize(form),
        GetCodeRawPost);

    /// <summary>Both ways of redeeming a code claim the same prize.</summary>
    static string GiftCodePrize(Form form) => $"code {form["rawno"]}";

    /// <summary>Signs in for today. While one claim is under way another is dropped, or it would pay a second day.</summary>
    public void GetRewardWeek(Form form)
    {
        if (isSigningIn)
            return;

        isSigningIn = true;
        // Recorded first, since the game may be closed before the reply comes.
        PubData.playerEntity.loginPending = PubData.playerEntity.loginCount + 1;
        PubData.SavePlayerData();
        Send(new Request(Content.REWARD_WEEK, form.With("LoginToken", PubData.GameToken()))
        {
            Succeeded = GetRewardWeekPost,
            Refused = Warning("签到失败,请联系管理员处理!"),
            Lost = ConnectionFault,
            Ended = _ => isSigningIn = false,
        });
    }

    static void ReNamePost(string? name)
    {
        PubData.pd.CreateNotice("系统提示", "昵称修改成功!");
        PubData.SettleRename(name);
        PubData.SavePlayerData();
    }

    static void GetRawByNoPost(Reply reply, string? code)
    {
        GrantGift(reply);
        PubData.playerEntity.rawNos += code + ",";
        PubData.SavePlayerData();
    }

    static void GetCodeRawPost(Reply reply)
    {
        GrantGift(reply);
        PubData.SavePlayerData();
    }

    static void GrantGift(Reply reply)
    {
        if (reply.Has("items"))
            PubData.ParseRawByNo(reply.List("items"));
    }

    static void GetRewardWeekPost(Reply reply)
    {
        var player = PubData.playerEntity;
        player.loginCount++;
        player.loginPending = 0;
        PubData.GetRawByDay(player.loginCount);
        player.count.loginDoneCount = 1;
        PubData.SavePlayerData();
        RewardWeekLoop.pd.InitLoginReward();
    }
}
