namespace SixHeroes.Game;

/// <summary>The days of the sign-in.</summary>
public sealed class ResetGridWeekSize(int columns = 3, float gap = Theme.Gap) : AspectGrid(columns, gap, 518, 300);
