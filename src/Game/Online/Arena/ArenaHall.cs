namespace SixHeroes.Game;

public sealed class ArenaHall : Screen
{
}
