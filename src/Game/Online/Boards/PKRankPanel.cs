namespace SixHeroes.Game;

/// <summary>A player on the arena's board, with the season's wins.</summary>
public sealed class PKRankPanel(string no, string rname, string count, string area) : RankRow(no, rname, count, area);
