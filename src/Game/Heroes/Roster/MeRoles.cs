namespace SixHeroes.Game;

public sealed class MeRoles : Screen
{
    public void SelPoint1() { } // PENDING

    public void OnActiEquip(ItemView parentPanel) { } // PENDING

    public void OnUnActiEquip(ItemView? parentPanel, Item item) { } // PENDING
}
