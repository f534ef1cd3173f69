namespace SixHeroes.Game;

public sealed class RotaryTablePanel : Page
{
}
