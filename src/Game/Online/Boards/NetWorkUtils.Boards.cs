/*
 * Requests the two boards and passes each reply to its page. A reply without a "rank" text is
 * dropped, which leaves the board as the page cleared it.
 */
namespace SixHeroes.Game;

public partial class NetWorkUtils
{
    const string ArenaRankRefused = "获取竞技排名失败,请联系管理员处理!";

    public void GetPKRank(Form form) => Send(new Request(Content.RANK_PK, form)
    {
        Overlay = true,
        Succeeded = GetPKRankPost,
        Refused = Warning(ArenaRankRefused),
        Lost = Unreachable,
    });

    public void GetSkyRank(Form form) => Send(new Request(Content.RANK_SKY, form)
    {
        Overlay = true,
        Succeeded = GetSkyRankPost,
        Refused = Warning("获取天梯排行失败,请联系管理员处理!"),
        Lost = Unreachable,
    });

    static void GetPKRankPost(Reply reply)
    {
        if (!reply.Has("rank"))
            return;

        var own = reply.Object("myRank");
        // PKManager sends this rank when it asks for opponents, and fetches it first while it is
        // 0. Text that is no integer throws, so the board stays unfilled.
        PubData.playerEntity.meRank = own.Int("rid");
        PKRank.pd.ShowRank(reply.List("rank", RankBoard.MostRows), own.Text("rid"), reply.Text("time"));
    }

    static void GetSkyRankPost(Reply reply)
    {
        if (reply.Has("rank"))
            SkyRank.pd.ShowRank(reply.List("rank", RankBoard.MostRows), reply.Object("myRank").Text("rid"), reply.Text("time"));
    }
}
