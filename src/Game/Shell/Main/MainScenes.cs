namespace SixHeroes.Game;

/// <summary>The main scene: its services, then its layers from the back to the front. They start in this order.</summary>
public sealed class MainScenes : Node, ISingleInstance
{
    public MainScenes() => Add(
    [
        new PubData { new VidoeScenes() },
        new RedPointManager(),
        new MusicManager(),
        new AttackManager(),
        new MainPanel(),
        new GuideManagers(),
        new BGMain(),
        new UserCheck(),
    ]);
}
