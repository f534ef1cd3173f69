namespace SixHeroes.Game;

public sealed class Modify : Screen
{
}
