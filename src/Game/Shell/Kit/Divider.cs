namespace SixHeroes.Game;

/// <summary>The brass line between two parts of a screen.</summary>
public sealed class Divider : Node
{
    public Divider() => (Height, Background) = (Theme.Trim, Theme.Rule);
}
