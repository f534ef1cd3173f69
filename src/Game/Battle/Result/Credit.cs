namespace SixHeroes.Game;

/// <summary>A column of the battle statistics.</summary>
public enum Credit
{
    Dealt = 1,
    Taken = 2,
    Healed = 3,
}
