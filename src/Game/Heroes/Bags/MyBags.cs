namespace SixHeroes.Game;

public sealed class MyBags : Screen
{
    public void DoClickAddIBagSlot() { } // PENDING

    public void OnInItem(Item item, ItemView parentPanel) { } // PENDING

    public void OnOutItem(Item item, ItemView parentPanel) { } // PENDING
}
