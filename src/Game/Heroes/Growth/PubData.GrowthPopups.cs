namespace SixHeroes.Game;

public partial class PubData
{
    public void CreateUpLevelWin(int level, string heroCode, float[] oldValues, float[] newValues) { } // PENDING
}
