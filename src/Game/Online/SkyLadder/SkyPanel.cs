namespace SixHeroes.Game;

public sealed class SkyPanel : Page
{
}
