namespace SixHeroes.Game;

/// <summary>What a chest of the shop is paid with.</summary>
public enum ChestKind
{
    Free = 1,
    Gold = 2,
    Gem = 3,
}
