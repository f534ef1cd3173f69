namespace SixHeroes.Game;

public partial class NetWorkUtils
{
    const int DailyOffers = 50;
    const int DailyGemOffers = 30;

    /// <summary>
    /// After a login that got no answer, the next try comes this long after; one at a time, until the server answers.
    /// Until then nothing can be gained, since the caps come with the notice.
    /// </summary>
    const float LoginRetrySeconds = 30;

    /// <param name="quietly">A retry keeps the waiting overlay away from a player who is already playing.</param>
    public void Register(Form form, bool quietly = false) => Send(new Request(Content.REGISTER_URL, form)
    {
        Overlay = !quietly,
        Examined = false,
        Succeeded = RegisterPost,
        Lost = () => TryAgain(() => Register(form, quietly: true)),
    });

    /// <summary>Asks for the day's limits, caps, gifts and announcement. Nothing else ever begins a new day.</summary>
    /// <inheritdoc cref="Register"/>
    public void NewNotice(Form form, bool quietly = false) => Send(new Request(Content.NEW_NOTICE, form)
    {
        Overlay = !quietly,
        Succeeded = NewNoticePost,
        Lost = () =>
        {
            if (!quietly)
                Loading.pd.OnError("出现异常,请稍后再试或联系管理员!");
            TryAgain(() => PubData.GetEveryDayReward(quietly: true));
        },
    });

    static void RegisterPost(Reply reply) => PubData.GetNotice();

    void TryAgain(Action attempt) => Run(Later(attempt));

    static IEnumerable<Wait> Later(Action attempt)
    {
        yield return Wait.Seconds(LoginRetrySeconds);
        attempt();
    }

    static void NewNoticePost(Reply reply)
    {
        var player = PubData.playerEntity;
        if (reply.Has("vipReward"))
            player.count = DayLimits(reply.Object("vipReward"));

        // The limits come once a day, but a start on the same day must not find battles dearer or its waiver gone.
        PubData.attackPS = Content.ROLE_ATTACK_PS;
        PubData.WaiveStaminaIfEarned();
        PubData.maxGem = reply.Long("maxGems");
        PubData.maxGlod = reply.Long("maxGlods");
        PubData.capsKnown = true;

        // Saved with the gifts that follow, so that the server answers the day's first notice again only to a save without them.
        player.noticeCount++;
        Loading.pd.Hide();
        try
        {
            PubData.PayGemsOwed();
            GreetPlayer(player, reply);
        }
        finally
        {
            // The day's limits and gifts come only once, so a fault further on in the reply must not leave them unsaved.
            PubData.SavePlayerData();
        }
    }

    static void GreetPlayer(PlayerEntity player, Reply reply)
    {
        if (reply.Has("items"))
            PubData.ParseRawByDay(reply.List("items"));
        if (reply.Has("user"))
        {
            var user = reply.Object("user");
            player.IsRead = user.Int("isRead");
            player.IsWrite = user.Int("isWrite");
            PubData.lastPantTime = user.Text("lastPantTime");
            PubData.SettleSignIn(user, isNewDay: reply.Has("vipReward"));
            player.loginCount = user.Text("loginCount") == "" ? 0 : user.Int("loginCount");
            // The server's name settles a rename of ours; it may not know a name that came with the save.
            if (user.Has("userName") && player.reNamePending is not null)
                PubData.SettleRename(user.Text("userName"));
        }

        PubData.notice = reply.Text("notice");
        MeRolesManager.ShowNotice();
        PubData.utcTime = reply.Text("utcTime");
        PubData.UnLineRaw();
    }

    static CountManager DayLimits(Reply limits) => new()
    {
        bshopCount = limits.Int("bShopCount"),
        alimitCount = limits.Int("aLimitCount"),
        flimitCount = limits.Int("fLimitCount"),
        luck = limits.Int("luck"),
        ggChestCount = limits.Int("maxRawCount"),
        mlimitCount = limits.Int("mLimitCount"),
        pkCount = limits.Int("pkCount"),
        rawCount = limits.Int("rawCount"),
        wlimitCount = limits.Int("wLimitCount"),
        ggCount = DailyOffers,
        lookCount = DailyGemOffers,
    };
}
