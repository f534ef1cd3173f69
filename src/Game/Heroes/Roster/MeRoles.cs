namespace SixHeroes.Game;

public sealed class MeRoles : Screen
{
    public void SelPoint1() { } // PENDING
}
