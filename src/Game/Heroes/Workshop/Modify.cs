namespace SixHeroes.Game;

public sealed class Modify : Screen
{
    public void PutIn(CellContext context, Item item, ItemView view) { } // PENDING

    public void TakeOut(CellContext context, Item item, ItemView view) { } // PENDING
}
