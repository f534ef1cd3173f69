namespace SixHeroes.Game;

public partial class PubData
{
    public void InitEnemyNames() { } // PENDING
}
