namespace SixHeroes.Harness;

/// <summary>A team left alone on automatic battle. Nobody closes a popup, and a frame is drawn every few seconds.</summary>
public sealed class LongBattle : IDisposable
{
    const float SecondsBetweenFrames = 2;

    readonly TestGame game = TestGame.Start(Saves.Middling + (player => player.count.ggDoneCount = 20));
    readonly Bitmap window = new(540, 960);
    readonly Renderer renderer = new();
    int battles;

    /// <param name="windowLeftOpen">Opens the explanation of the warrior's first milestone, which nobody closes, so that all
    /// news waits.</param>
    public LongBattle(bool windowLeftOpen = false)
    {
        game.Click("地图");
        game.Click(Atlas.Maps[8].Region.Name);
        game.Click(Atlas.Maps[8].Name);
        game.Click("自动关");
        if (windowLeftOpen)
            Milestone.All[0].Announce();
    }

    public IReadOnlyCollection<string> Errors => game.Errors;

    public TestGame Game => game;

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
        var cards = game.All<NewsCard>();
        var windows = game.All<Popup>();
        return new(
            battles,
            nodes.Count - windows.Concat<Node>(cards).Sum(node => node.Descendants().Count + 1),
            nodes.Sum(node => node.ActivityCount),
            GC.GetTotalMemory(forceFullCollection: true),
            cards.Count,
            cards.Sum(card => card.Descendants().Count + 1),
            [.. windows.Select(NameOf)]);
    }

    /// <summary>Its kind and its words, without the numbers of a countdown.</summary>
    string NameOf(Popup window) => new(
        [.. string.Concat(game.All<Label>(window).Select(label => label.Text).Prepend(window.GetType().Name))
            .Where(letter => !char.IsAsciiDigit(letter))]);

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

    /// <param name="Nodes">All but those of <paramref name="Windows"/> and of the cards.</param>
    /// <param name="Activities">Tweens, routines and animators.</param>
    /// <param name="Cards">News cards, in view or waiting; <paramref name="CardNodes"/> counts them with all they hold.</param>
    /// <param name="Windows">The windows open, which nobody closes: each event that opens one by itself leaves it there.</param>
    public readonly record struct Reading(
        int Battles, int Nodes, int Activities, long HeapBytes, int Cards, int CardNodes, IReadOnlyList<string> Windows)
    {
        /// <summary>Behind a window, one for each hero's levels and each skill's, and one for each level that opens something.</summary>
        const int MostCardsWaiting = 12;

        /// <summary>A card holds a few dozen; one that kept what it took in would hold more each time.</summary>
        const int MostNodesInACard = 60;

        /// <summary>
        /// The allowance is for a popup that happens to be open, and for caches that fill. A window left open is no leak, nor
        /// are the cards that wait behind it, as long as they stay few and small; the same window open twice is.
        /// </summary>
        public bool IsLevelWith(Reading first) =>
            Nodes <= first.Nodes + 150 && Activities <= first.Activities + 20 && HeapBytes <= first.HeapBytes + (2 << 20)
            && Cards <= MostCardsWaiting && CardNodes <= Cards * MostNodesInACard
            && Windows.Distinct().Count() == Windows.Count;
    }
}
