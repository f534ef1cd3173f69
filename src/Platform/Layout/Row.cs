namespace SixHeroes.Platform;

/// <summary>Children from left to right.</summary>
public class Row(float gap = Theme.Gap, Align justify = Align.Start) : Line(horizontal: true, gap, justify);
