namespace SixHeroes.Game;

/// <summary>The rows of a battle's result.</summary>
public sealed class ResetVictItemSize(int columns = 1, float gap = 4) : AspectGrid(columns, gap, 1902.2222f, 100);
