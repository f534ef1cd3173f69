namespace SixHeroes.Game;

public partial class PubData
{
    public static void AutoSaveData() { } // PENDING
}
