namespace SixHeroes.Game;

/// <summary>An empty place in a grid of pieces.</summary>
public sealed class ESlot : Node
{
    public ESlot() => Background = Theme.Well;
}
