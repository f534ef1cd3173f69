namespace SixHeroes.Harness;

/// <summary>A team left alone on automatic battle. Nobody closes a popup, and a frame is drawn every few seconds.</summary>
public sealed class LongBattle : IDisposable
{
    const float SecondsBetweenFrames = 2;

    readonly TestGame game = TestGame.Start(Saves.Middling + (player => player.count.ggDoneCount = 20));
    readonly Bitmap window = new(540, 960);
    readonly Renderer renderer = new();
    int battles;

    public LongBattle()
    {
        game.Click("地图");
        game.Click(Atlas.Maps[8].Region.Name);
        game.Click(Atlas.Maps[8].Name);
        game.Click("自动关");
    }

    public IReadOnlyCollection<string> Errors => game.Errors;

    /// <summary>Fights on, and then to the start of the next battle, so that all readings are taken at a like moment.</summary>
    public Reading Fight(TimeSpan span)
    {
        for (var end = game.World.Clock.GetUtcNow() + span; game.World.Clock.GetUtcNow() < end; battles++)
        {
            WatchUntil(() => PubData.isAttackSuccess);
            WatchUntil(() => !PubData.isAttackSuccess);
        }
        game.Network.Sent.Clear();
        var nodes = Engine.Stage.Root.Descendants();
        return new(battles, nodes.Count, nodes.Sum(node => node.ActivityCount), GC.GetTotalMemory(forceFullCollection: true));
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        game.Dispose();
    }

    void WatchUntil(Func<bool> condition)
    {
        var steps = 0;
        game.WaitUntil(() =>
        {
            if (steps++ % (SecondsBetweenFrames * Engine.Stage.StepsPerSecond) == 0)
                renderer.Draw(Engine.Stage, window.Buffer);
            return condition();
        });
    }

    /// <param name="Activities">Tweens, routines and animators.</param>
    public readonly record struct Reading(int Battles, int Nodes, int Activities, long HeapBytes)
    {
        /// <summary>The allowance is for a popup or a card that happens to be open, and for caches that fill.</summary>
        public bool IsLevelWith(Reading first) =>
            Nodes <= first.Nodes + 150 && Activities <= first.Activities + 20 && HeapBytes <= first.HeapBytes + (2 << 20);
    }
}
