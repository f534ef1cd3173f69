namespace SixHeroes.Game;

public partial class PubData
{
    public static void UnLineRaw() { } // PENDING
    public static void OffLineExp() { } // PENDING
}
