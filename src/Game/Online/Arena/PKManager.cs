namespace SixHeroes.Game;

/// <summary>The fight button, and the matching that finds it opponents.</summary>
public sealed class PKManager : Node, ISingleInstance
{
    /// <summary>A server that keeps answering with rank 0 is not asked for ever.</summary>
    const int MostRankRequests = 3;

    int ranklessAnswers;

    public PKManager() => Add(new Button("开始竞技", DoPKRun, Theme.Gold, "UI/versus") { TextSize = 46, Height = 132 });

    /// <summary>
    /// Fights one of the candidates. Without any, since the server could not give them as the lobby opened, it asks for
    /// them again and fights once they have come.
    /// </summary>
    public static void DoPKRun()
    {
        if (PubData.Opponents().Count > 0)
            Fight();
        else
            PKManager.pd.InitPKMsg(whenFound: Fight);
    }

    /// <summary>The lobby may have stood open since another day, so the season is asked for afresh before a fight.</summary>
    static void Fight() => NetWorkUtils.pd.GetPKMsg([], then: FetchOpponent);

    static void FetchOpponent()
    {
        if (PubData.GetPKUserData() is { } opponent)
            NetWorkUtils.pd.GetPKUserRoles(PubData.GetPlayerEntity2Dic().With("UserID", opponent));
    }

    /// <summary>Fetches the candidates, once a run. That takes the player's own rank, so it may have to come first.</summary>
    /// <param name="whenFound">What a press that waits for them does once they have come.</param>
    public void InitPKMsg(Action? whenFound = null)
    {
        if (PubData.Opponents().Count > 0)
            return;

        var rank = PubData.playerEntity.meRank;
        if (rank != 0)
            NetWorkUtils.pd.GetPKRankUsers(PubData.GetPlayerEntity2Dic().With("myRank", rank), whenFound);
        else if (ranklessAnswers < MostRankRequests)
            NetWorkUtils.pd.GetMyPKRank(PubData.GetPlayerEntity2Dic(), whenFound);
    }

    /// <summary>Goes on with the matching once the server has told the player's rank.</summary>
    /// <inheritdoc cref="InitPKMsg"/>
    public void OwnRankCame(Action? whenFound)
    {
        // Only an answer counts: a request that got none may be tried again at the next press.
        if (PubData.playerEntity.meRank == 0)
            ranklessAnswers++;
        InitPKMsg(whenFound);
    }

    protected override void OnShown()
    {
        ranklessAnswers = 0;
        InitPKMsg();
    }
}
