namespace SixHeroes.Game;

/// <summary>The two ways to pay the smith.</summary>
public enum Payment
{
    Gems,
    Gold,
}
