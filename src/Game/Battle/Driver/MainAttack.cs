namespace SixHeroes.Game;

public sealed class MainAttack : Screen
{
}
