namespace SixHeroes.Game;

public sealed class SysPanel : Screen
{
    public void DoReName() { } // PENDING
    public void OnLoadUserInfo() { } // PENDING
    public void ShowSaveTime(int seconds) { } // PENDING
}
