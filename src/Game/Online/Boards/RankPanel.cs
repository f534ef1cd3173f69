namespace SixHeroes.Game;

/// <summary>A ranked player without an area.</summary>
public sealed class RankPanel(string rank, string rname, string xcount) : RankRow(rank, rname, xcount, area: "");
