namespace SixHeroes.Game;

/// <summary>A player on the sky ladder's board, with the floor reached.</summary>
public sealed class SkyRankPanel(string no, string rname, string count, string area) : RankRow(no, rname, count, area);
