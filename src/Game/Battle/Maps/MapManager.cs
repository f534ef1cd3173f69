namespace SixHeroes.Game;

public sealed class MapManager : Screen
{
}
