namespace SixHeroes.Game;

public sealed class AddRolePanel : Page
{
}
