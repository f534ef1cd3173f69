/*
 * Gives RankBoard what is particular to the arena: its texts, its request, rows scored by
 * "pkWinCount", and leagues in which level 100 is already Peak.
 */
namespace SixHeroes.Game;

/// <summary>The arena's board.</summary>
public sealed class PKRank : RankBoard
{
    public PKRank() : base("竞技", "pkWinCount") => Add(Layout("Scenes/arena", "胜场", "按本赛季获得的荣耀星排名"));

    protected override League League => League.InArena;

    protected override void Request(Form identity) => NetWorkUtils.pd.GetPKRank(identity);

    protected override RankRow CreateRow(Node parent, string rank, string name, string count) =>
        PubData.CreatePKRank(parent, rank, name, count);
}
