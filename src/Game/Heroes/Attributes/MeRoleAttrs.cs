namespace SixHeroes.Game;

public sealed class MeRoleAttrs : Page
{
    public void DoRestAttr() { } // PENDING
}
