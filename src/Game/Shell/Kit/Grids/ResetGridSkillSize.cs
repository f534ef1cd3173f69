namespace SixHeroes.Game;

/// <summary>The cards of a hero's skills.</summary>
public sealed class ResetGridSkillSize(int columns = 1, float gap = Theme.Gap) : AspectGrid(columns, gap, 1776, 150);
