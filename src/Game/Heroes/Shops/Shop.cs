namespace SixHeroes.Game;

public sealed class Shop : Screen
{
    public void DoGemRefresh() { } // PENDING
    public void DoGlodRefresh() { } // PENDING
    public void ShowGChestVideo() { } // PENDING
    public void DoGGRefresh() { } // PENDING
    public void DoGGGem() { } // PENDING
}
