namespace SixHeroes.Game;

/// <summary>The two ways to pay.</summary>
public enum Payment
{
    Gems,
    Gold,
}
