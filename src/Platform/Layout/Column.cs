namespace SixHeroes.Platform;

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = Theme.Gap, Align justify = Align.Start) : Line(horizontal: false, gap, justify);
