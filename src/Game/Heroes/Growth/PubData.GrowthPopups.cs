namespace SixHeroes.Game;

public partial class PubData
{
    /// <param name="oldValues">Rows of the class's growth table, before and after.</param>
    public void CreateUpLevelWin(int level, string heroCode, float[] oldValues, float[] newValues) =>
        NewsQueue.Add(new UpLevelWin(level, heroCode, oldValues, newValues));

    /// <param name="power">The hero's rebirths, this one included.</param>
    /// <param name="pointsPerLevel">The attribute points that a level gave before this rebirth.</param>
    public void CreateUpPowerWin(int power, string heroCode, int oldPower, int pointsPerLevel) =>
        NewsQueue.Add(new UpPowerWin(power, heroCode, oldPower, pointsPerLevel));
}
