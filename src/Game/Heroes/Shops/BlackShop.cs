namespace SixHeroes.Game;

public sealed class BlackShop : Page
{
    public void DoRefresh() { } // PENDING
}
