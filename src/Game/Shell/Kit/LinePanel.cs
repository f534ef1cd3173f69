namespace SixHeroes.Game;

/// <summary>A faint line between rows.</summary>
public sealed class LinePanel : Node
{
    public LinePanel() =>
        (Height, Background, Margin) = (2, new Skin(Theme.Brass with { A = 130 }), new Edges(Top: 4, Bottom: 4));
}
