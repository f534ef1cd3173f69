namespace SixHeroes.Tests;

/// <summary>Nothing that comes by itself covers an arena fight or its result; it comes once the player has left them.</summary>
public sealed class FightInFrontTests : IDisposable
{
    /// <summary>Their fights take about half a minute.</summary>
    readonly TestGame game = TestGame.Start(Saves.WithTeam(4, level: 40));

    /// <summary>Where the player was when each window came.</summary>
    readonly Dictionary<Node, string> cameOn = [];

    readonly List<string> seenOverTheFight = [];

    public FightInFrontTests() => game.Stepped = () =>
    {
        if (Engine.Stage.FindSingle<BGMain>() is null)
            return;
        foreach (var arrival in BGMain.pd.Children.OfType<Popup>())
            cameOn.TryAdd(arrival, Where());
        if (PubData.isPKAttack || PKAttackSuccess.pd.IsShown)
            seenOverTheFight.AddRange(Seen().Select(Describe));
    };

    /// <summary>What comes by itself, where the player is when it comes, and what is seen after the fight.</summary>
    public static TheoryData<string, string, string[]> Arrivals => new()
    {
        { "late login", "fight", LateLogin },
        { "late login", "result", LateLogin },
        { "season warning", "lobby", ["Notice 警告"] },
        { "notice answering a click", "lobby", ["Notice 友情提示"] },
        { "time away", "fight", ["OffLine"] },
    };

    /// <summary>The day's gifts, the announcement and the time away from before the start, from the back to the front.</summary>
    static string[] LateLogin => ["GetCountItem", "GetCountItem", "Explain 游戏公告", "OffLine"];

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void What_comes_by_itself_waits_unseen_through_a_fight_and_its_result_and_comes_after_them(
        string what, string cameWhere, string[] seenAfter)
    {
        if (what == "late login")
        {
            // The server takes the day's first login, but its answer is lost on the way.
            game.Network.LosesReplies = true;
            game.Restart(away: TimeSpan.FromDays(1));
            game.Network.LosesReplies = false;
        }
        game.EnterArena();
        var gems = game.Player.gem;
        Arrive(what, cameWhere);
        game.WaitUntil(() => PKAttackSuccess.pd.IsShown);
        game.Wait(Content.NOTICE_TIME);

        Assert.All(cameOn.Values, where => Assert.Equal(cameWhere, where));
        Assert.Empty(seenOverTheFight);
        game.Click("继续");
        game.Step();
        Assert.Equal(seenAfter, Seen().Select(Describe));
        Assert.Equal(what == "late login", game.Player.gem > gems);
        Assert.All(game.All<OffLine>(), offline => Assert.False(offline.IsModeless, "it offers no way out but its buttons"));
        game.CloseEverything();
        Assert.All(game.Errors, error => Assert.StartsWith(Content.NEW_NOTICE, error));
    }

    [Fact]
    public void A_window_that_comes_by_itself_over_the_result_of_a_map_battle_is_seen_at_once()
    {
        game.StartBattleOn(Atlas.Maps[0]);
        Skirmish.Kill(MainAttack.pd.Foes);
        game.WaitUntil(() => AttackSuccess.pd.IsShown);
        PubData.GetNotice();
        game.Step(2);
        Assert.True(game.TopPopup is Explain { IsModeless: true });
    }

    public void Dispose() => game.Dispose();

    void Arrive(string what, string where)
    {
        switch (what, where)
        {
            case ("late login", _):
                // The login is tried again half a minute after the start, while the fight runs.
                var tried = LoginsTried();
                game.Click("开始竞技");
                game.Network.Hold();
                game.WaitUntil(() => LoginsTried() > tried);
                if (where == "result")
                    game.WaitUntil(() => PKAttackSuccess.pd.IsShown);
                game.Network.Release();
                game.Step(2);
                break;
            case ("time away", _):
                game.Click("开始竞技");
                PubData.unLineTime = 600;
                PubData.CreateOffLine();
                break;
            case ("season warning", _):
                game.Network.Answer(Content.PK_MSG, TestNetwork.Saying("""{"isSuccess":false}"""));
                game.Click("开始竞技");
                break;
            case ("notice answering a click", _):
                game.Click("赛季奖励");
                // Pressed while the answer to the first press still lets clicks through.
                var fight = PKManager.pd.Children[0].Bounds.Center;
                Engine.Stage.Input.Press(fight);
                Engine.Stage.Input.Release(fight);
                game.Step(2);
                break;
        }
    }

    static string Where() => PKAttack.pd.IsShown ? "fight" : PKAttackSuccess.pd.IsShown ? "result" : "lobby";

    int LoginsTried() => game.Network.Sent.Count(request => request.Path == Content.NEW_NOTICE);

    /// <summary>The windows and cards that a player can see, from the back to the front.</summary>
    static List<Node> Seen() =>
        [.. BGMain.pd.Children.Where(node => node is Popup { IsShown: true } or NewsCard { IsShown: true, Alpha: > 0 })];

    static string Describe(Node arrival) => arrival is Notice or Explain
        ? $"{arrival.GetType().Name} {arrival.Descendants().OfType<Dialog>().Single().Title.Split('(')[0]}"
        : arrival.GetType().Name;
}
