namespace SixHeroes.Game;

/// <summary>A line of text in a colour, on parchment.</summary>
public sealed class TxtPanel(string str, Color txtColor) : Label(str, Theme.Small.Left.In(txtColor));
