namespace SixHeroes.Game;

/// <summary>Item cells.</summary>
public sealed class ResetGridItemSize(int columns = 6, float gap = 8) : AspectGrid(columns, gap, 284.4444f, 160);
