/*
 * Gives RankBoard the sky ladder's texts, its request and rows scored by "maxSkyLevel"; here a
 * best hero of level 100 still belongs to Expert.
 */
namespace SixHeroes.Game;

/// <summary>The sky ladder's board.</summary>
public sealed class SkyRank : RankBoard
{
    public SkyRank() : base("天梯", "maxSkyLevel") =>
        Add(Layout("Scenes/skytower", "关数", $"按到达的关数排名，每{Content.AUTO_SAVE_TIME / 60}分钟更新"));

    protected override League League => League.OnSkyLadder;

    protected override void Request(Form identity) => NetWorkUtils.pd.GetSkyRank(identity);

    protected override RankRow CreateRow(Node parent, string rank, string name, string count) =>
        PubData.CreateSkyRank(parent, rank, name, count);
}
