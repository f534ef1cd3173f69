namespace SixHeroes.Game;

public sealed class PKAttackManager : Page
{
}
