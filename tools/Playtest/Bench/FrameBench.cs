/*
 * Measures how long the game's frames take in a real window, in a process of its own.
 * RunInFreshProcess starts that process on a virtual screen and pipes a save to it; Run reads the
 * save, launches the game and calls Measure. From then on each game step ends in FinishFrame,
 * which draws, adds a Frame to the current list and waits for the next frame's time. Record
 * gathers the frames of one action, and the report methods compare them with the floor that
 * CopyAndPresent found at the start.
 */
using System.Diagnostics;
using SixHeroes.Desktop;

namespace SixHeroes.Playtest;

/// <summary>Times frames in the game's own window, at the game's own pace.</summary>
sealed class FrameBench
{
    public const string Command = "bench-frames";

    const int FloorsAllowed = 8;
    const double SlowFrame = 20;

    readonly GameWindow window;
    readonly TestGame game;
    readonly double medianGoal;
    /// <summary>
    /// Runs from the end of the last wait, or from the last click if that came later, so work done
    /// by the benchmark before a click is not counted.
    /// </summary>
    readonly Stopwatch watch = new();
    List<Frame> frames = [];
    string stop = "";
    bool repaintsAll;
    double floor;

    FrameBench(GameWindow window, TestGame game)
    {
        (this.window, this.game) = (window, game);
        // The goal depends on the surface: 4 ms for a height up to 960, 10 ms above that.
        medianGoal = window.Surface.Height <= 960 ? 4 : 10;
        game.Clicking = _ => watch.Restart();
        game.Stepped = FinishFrame;
    }

    /// <summary>An opening is only a first where nothing has run yet. It runs with the game's runtime settings.</summary>
    public static void RunInFreshProcess(int windowHeight)
    {
        using var screen = new VirtualScreen(windowHeight);
        var runtime = Path.Combine(AppContext.BaseDirectory, "SixHeroes.runtimeconfig.json");
        var playtest = typeof(FrameBench).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", runtime, playtest, Command])
        {
            RedirectStandardInput = true,
            Environment = { ["DISPLAY"] = screen.Display },
        };
        var save = Veteran.Save();
        using var process = Process.Start(start)!;
        // Disposing of the stream closes the pipe. The other process copies its input to the end
        // before it does anything, so with the pipe left open both would wait for ever.
        using (var input = process.StandardInput.BaseStream)
            input.Write(save);
        process.WaitForExit();
        // Thrown so that the section counts as failed in the report, since the figures come from
        // the other process.
        if (process.ExitCode != 0)
            throw new InvalidOperationException("The frames could not be measured.");
    }

    /// <summary>The fresh process. It reads its save from standard input.</summary>
    public static int Run()
    {
        using var save = new MemoryStream();
        Console.OpenStandardInput().CopyTo(save);
        using var window = new GameWindow();
        using var game = new TestGame { WaitsForReplies = false };
        Veteran.Launch(game, save.ToArray());
        new FrameBench(window, game).Measure();
        return 0;
    }

    void Measure()
    {
        Report.Heading($"Frames at {window.Surface.Width}×{window.Surface.Height}: step, drawing and presenting");
        // Has to come before the scenes, because their rows print this floor and the medians are
        // judged by it.
        floor = CopyAndPresent();
        var watchLoading = Stopwatch.StartNew();
        PressStart();
        Report.Note("from pressing start to the village", $"{watchLoading.Elapsed.TotalSeconds:0.00} s");
        Veteran.Settle(game);

        MeasureScene("hero screen", () => game.Click("英雄"), () => game.Wait(5));
        MeasureScene("full warehouse", () => game.Click("背包"), LeafThroughWarehouse);
        MeasureRound();
        MeasureScene("four-on-four battle", () => Veteran.FightOnAndOn(game), () => game.Wait(20));
    }

    void MeasureRound()
    {
        // The caption is set before its click, so the frame that opens a panel is filed under that
        // panel. Grouping joins all visits to one caption: 集市 is visited many times but gives one
        // entry, its slowest frame, which is taken as the opening.
        var round = Record(() => Veteran.VisitEveryPanel(game, caption => stop = caption));
        var openings = round.GroupBy(frame => frame.Stop).Select(visit => visit.MaxBy(frame => frame.Milliseconds)).ToList();
        ReportSlowFrames("a new panel every half second", round);
        Report.Note($"  median of the {openings.Count} panels' first openings", $"{Times(openings).Median():0.00} ms");
        // Cleared so that the worst frame of a later scene is not reported with the last caption
        // of this round.
        stop = "";
    }

    void PressStart()
    {
        game.Click("开始游戏");
        game.WaitUntil(() => Engine.Stage.Scene is MainScenes);
    }

    void LeafThroughWarehouse()
    {
        var arrows = game.Uncovered<Pressable>().FindAll(button => button.Name.StartsWith("UI/arrow"));
        // Goes through the pages and back. With 5 pages, turns 0 to 4 press the last arrow found
        // and turns 5 to 9 the first.
        for (var turn = 0; turn < 2 * PubData.WarehousePages; turn++)
        {
            game.Click(turn < PubData.WarehousePages ? arrows[^1] : arrows[0]);
            game.Wait(0.2f);
        }
    }

    void MeasureScene(string name, Action open, Action play)
    {
        // Leaves out the time spent on reports since the last frame, which the first frame
        // recorded here would otherwise include.
        watch.Restart();
        // The two delegates run one after the other in a single recording, so the frames of the
        // opening count. The second recording only plays, on a scene that is already open.
        var played = Record(open + play);
        repaintsAll = true;
        var forced = Record(play);
        repaintsAll = false;

        ReportSlowFrames($"{name}, from first opening", played);
        ReportMedian($"  median of the {played.Count(frame => frame.IsRepainted)} in {played.Count} that repaint", played);
        ReportMedian("  median when made to repaint the whole window", forced);
    }

    void ReportMedian(string what, List<Frame> measured)
    {
        // Both limits must hold. With a floor of 0.40 ms the first is 8 × 0.40 = 3.20 ms, which is
        // then stricter than the 4 ms goal of a small window; from a floor of 0.50 ms on, the 4 ms
        // goal decides.
        var median = Times(measured).Median();
        var goal = $"≤ {FloorsAllowed * floor:0.00} ms and < {medianGoal} ms";
        Report.Row(what, $"{median:0.00} ms", $"{floor:0.00} ms", goal, median <= FloorsAllowed * floor && median < medianGoal);
    }

    void ReportSlowFrames(string name, List<Frame> measured)
    {
        // Counts frames that painted nothing as well, unlike the medians. Of 250 frames this is
        // the 248th in order, so two slower ones may exceed the goal without missing it.
        var slow = measured.Select(frame => frame.Milliseconds).Percentile(0.99);
        var worst = measured.MaxBy(frame => frame.Milliseconds);
        Report.Row($"{name}: 99th percentile", $"{slow:0.00} ms", $"{floor:0.00} ms", $"< {SlowFrame} ms", slow < SlowFrame);
        Report.Note("  worst frame", $"{worst.Milliseconds:0.00} ms", worst.Stop);
    }

    /// <summary>Frames in which nothing changed cost next to nothing, and would flatter a median.</summary>
    static IEnumerable<double> Times(List<Frame> measured) =>
        measured.Where(frame => frame.IsRepainted).Select(frame => frame.Milliseconds);

    List<Frame> Record(Action play)
    {
        frames = [];
        play();
        // A copy, because steps taken after the recording still add to the current list.
        return [.. frames];
    }

    void FinishFrame()
    {
        if (repaintsAll)
            window.Forget();
        var isRepainted = window.Draw();
        // The time is read before waiting, so the idle rest of the frame is not part of it.
        frames.Add(new Frame(watch.Elapsed.TotalMilliseconds, isRepainted, stop));
        WaitForNextFrame();
    }

    /// <summary>
    /// Finds the least a full repaint could cost: copying a ready image of random bytes to the
    /// surface and presenting all of it, 100 times. The wait comes first in each pass and restarts
    /// the watch, so only the copy and the presenting are timed. The surface's memory must hold at
    /// least Stride × Height bytes, since the span over its address is not checked against it.
    /// </summary>
    unsafe double CopyAndPresent()
    {
        var surface = window.Surface;
        var image = new byte[surface.Stride * surface.Height];
        Random.Shared.NextBytes(image);
        var times = new List<double>();
        while (times.Count < 100)
        {
            WaitForNextFrame();
            image.CopyTo(new Span<byte>((void*)window.Surface.Address, image.Length));
            window.Present([new Rect(0, 0, surface.Width, surface.Height)]);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return times.Median();
    }

    void WaitForNextFrame()
    {
        // What is left of the step after the work already done. It is negative after a frame that
        // overran, and the restart below means that the delay is not made up in later frames.
        window.HandleEvents(wait: TimeSpan.FromSeconds(Engine.Stage.StepSeconds) - watch.Elapsed);
        watch.Restart();
    }
}
