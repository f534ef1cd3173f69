namespace SixHeroes.Game;

/// <summary>The fight button, and the matching that finds it opponents.</summary>
public sealed class PKManager : Node, ISingleInstance
{
    /// <summary>A server that keeps answering with rank 0 is not asked for ever.</summary>
    const int MostRankRequests = 3;

    int rankRequests;

    public PKManager() => Add(new Button("开始竞技", DoPKRun, Theme.Gold, "UI/versus") { TextSize = 46, Height = 132 });

    /// <summary>The lobby may have stood open since another day, so the season is asked for afresh before a fight.</summary>
    public static void DoPKRun() => NetWorkUtils.pd.GetPKMsg([], then: FetchOpponent);

    static void FetchOpponent()
    {
        if (PubData.GetPKUserData() is { } opponent)
            NetWorkUtils.pd.GetPKUserRoles(PubData.GetPlayerEntity2Dic().With("UserID", opponent));
    }

    /// <summary>Fetches the candidates, once a run. That takes the player's own rank, so it may have to come first.</summary>
    public void InitPKMsg()
    {
        if (PubData.Opponents().Count > 0)
            return;

        var rank = PubData.playerEntity.meRank;
        if (rank != 0)
            NetWorkUtils.pd.GetPKRankUsers(PubData.GetPlayerEntity2Dic().With("myRank", rank));
        else if (rankRequests++ < MostRankRequests)
            NetWorkUtils.pd.GetMyPKRank(PubData.GetPlayerEntity2Dic());
    }

    protected override void OnShown()
    {
        rankRequests = 0;
        InitPKMsg();
    }
}
