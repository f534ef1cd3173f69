/*
 * Creates the rows for both boards, adding each to the given parent and labelling it with the same
 * fixed area.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    const string BoardArea = "中国";

    public static PKRankPanel CreatePKRank(Node parent, string rank, string name, string wins) =>
        new PKRankPanel(rank, name, wins, BoardArea).With(parent.Add);

    public static SkyRankPanel CreateSkyRank(Node parent, string rank, string name, string floor) =>
        new SkyRankPanel(rank, name, floor, BoardArea).With(parent.Add);
}
