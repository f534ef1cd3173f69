namespace SixHeroes.Game;

public sealed class AttackSuccess : Screen
{
}
