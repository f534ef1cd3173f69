namespace SixHeroes.Game;

public static class GameApp
{
    /// <summary>Begins a run at the start screen, on an engine that has just been started.</summary>
    public static void Launch(Settings settings)
    {
        Settings.Current = settings;
        PubData.Reset();
        Engine.Stage.Root.Add([new Loading(), new NetWorkUtils(), new LastSeen()]);
        Engine.Stage.ChangeScene(new SceneControl());
    }

    /// <summary>Notes the moment at which the game was closed.</summary>
    public static void Close() => LastSeen.pd.End();
}
