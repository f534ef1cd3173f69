namespace SixHeroes.Game;

public sealed class SkyRank : Page
{
}
