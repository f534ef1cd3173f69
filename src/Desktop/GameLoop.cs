using System.Diagnostics;

namespace SixHeroes.Desktop;

/// <summary>Steps the logic at its fixed rate, whatever the display does, and draws when the window can be seen.</summary>
static class GameLoop
{
    /// <summary>After a longer stall the lost time is let go, not raced through.</summary>
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.5);

    /// <summary>With nothing to draw, steps are taken in batches, so that the processor can sleep.</summary>
    static readonly TimeSpan UnseenNap = TimeSpan.FromSeconds(0.2);

    public static void Run(GameWindow window)
    {
        var clock = Stopwatch.StartNew();
        var nextStep = TimeSpan.Zero;
        while (!window.IsClosing)
        {
            var now = clock.Elapsed;
            if (now - nextStep > LongestCatchUp)
                nextStep = now - LongestCatchUp;

            var isDue = nextStep <= now;
            for (; nextStep <= now && !window.IsClosing; nextStep += TimeSpan.FromSeconds(1) / Engine.Stage.StepsPerSecond)
                Engine.Stage.Step();
            if (isDue && window.CanBeSeen)
                window.Draw();

            window.HandleEvents(wait: window.CanBeSeen ? nextStep - clock.Elapsed : UnseenNap);
        }
    }
}
