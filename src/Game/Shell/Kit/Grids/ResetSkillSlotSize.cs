namespace SixHeroes.Game;

/// <summary>The icons of the skills that can be learned.</summary>
public sealed class ResetSkillSlotSize(int columns = 6, float gap = Theme.Gap) : AspectGrid(columns, gap, 260, 118);
