namespace SixHeroes.Game;

/// <summary>The black market's offers.</summary>
public sealed class ResetGridBlackSize(int columns = 3, float gap = Theme.Gap) : AspectGrid(columns, gap, 458, 288);
