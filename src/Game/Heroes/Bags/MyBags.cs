namespace SixHeroes.Game;

public sealed class MyBags : Screen
{
    public void DoClickAddIBagSlot() { } // PENDING
}
