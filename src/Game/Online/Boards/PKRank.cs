namespace SixHeroes.Game;

public sealed class PKRank : Page
{
}
