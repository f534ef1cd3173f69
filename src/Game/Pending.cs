namespace SixHeroes.Game;

// Empty declarations of what the rules call and is not built yet. Each goes when the real one arrives.

public partial class PubData
{
    public static PubData pd = null!;

    public void CreateMessage(string content, ColorCode color = ColorCode.White) { }

    public void CreateUpLevelWin(int level, string heroCode, float[] oldValues, float[] newValues) { }
}

public sealed class MainPanel
{
    public static MainPanel? pd { get; set; }

    public float chestTotalTime1 => -1;
    public float chestTotalTime2 => -1;
    public float chestTotalTime3 => -1;
    public float ggTotalTime => -1;
}
