/*
 * Measures the built executable from outside: launch time, processor share and memory. The twin, a
 * game in this process, is clicked through the screens; its Clicking hook first waits until the
 * real window shows the same picture and then clicks the same point there. Measure takes the
 * launch times and the bare window's floor first, then leads one real game through the screens, a
 * battle and a minimised battle. Pictures come from whatever the twin's stage shows, so the twin
 * must be on the right screen before anything is awaited.
 */
using System.Diagnostics;

namespace SixHeroes.Playtest;

/// <summary>
/// What the built executable costs. A twin with no window plays the same save: it says where to click and what the window
/// should show. The floor is the same executable with nothing but a message in its window.
/// </summary>
sealed class ProcessBench(VirtualScreen screen, int windowHeight) : IDisposable
{
    const int Launches = 5;
    const double StartGoal = 1.5, StillGoal = 5, MinimisedGoal = 3, MemoryGoal = 250;

    static readonly Rect Canvas = new(0, 0, Stage.Width, Stage.Height);

    readonly byte[] save = Veteran.Save();
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("sixheroes-");
    readonly TestGame twin = new();
    /// <summary>
    /// Numbers the data folders, one for each launch.
    /// </summary>
    int copies;

    public static void Run(int windowHeight)
    {
        using var screen = new VirtualScreen(windowHeight);
        using var bench = new ProcessBench(screen, windowHeight);
        Report.Heading($"The executable at {windowHeight * 9 / 16}×{windowHeight}, against a bare window");
        bench.Measure();
    }

    public void Dispose()
    {
        twin.Dispose();
        scratch.Delete(recursive: true);
    }

    /// <summary>In per cent of one core.</summary>
    static double ProcessorShare(RealGame game, int seconds)
    {
        // Processor time used, divided by the time that really passed: 0.3 s of work in 6 s gives
        // 5. A game busy on several cores can exceed 100.
        var (before, watch) = (game.Process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return 100 * (game.Process.TotalProcessorTime - before) / watch.Elapsed;
    }

    static (double Now, double Peak) ResidentMegabytes(RealGame game)
    {
        // Process keeps the memory figures it read last, so without this the numbers could be old
        // ones.
        game.Process.Refresh();
        return (game.Process.WorkingSet64 / 1e6, game.Process.PeakWorkingSet64 / 1e6);
    }

    void Measure()
    {
        // Puts the twin on the start screen, whose picture the launches below are timed against.
        Veteran.Launch(twin, save);
        var start = SecondsUntilShown(Launch);
        var floor = MeasureBareWindow();
        Report.Row(
            $"launch to start screen, median of {Launches}",
            $"{start:0.00} s", $"{floor.Start:0.00} s", $"≤ {StartGoal} s", start <= StartGoal);

        using var game = Launch();
        // Measuring the bare window left a message scene on the stage, so the twin is launched
        // again to match the real game's start screen.
        Veteran.Launch(twin, save);
        // Set only now, when there is a real game to lead. Each click made through the twin from
        // here on reaches both.
        twin.Clicking = point =>
        {
            AwaitTwinsPicture(game);
            // A window that has just come by itself lets clicks through until the player has had time to see it.
            if (twin.TopPopup is { IsModeless: true } || twin.All<NewsCard>().Exists(card => card.IsPlaced))
                Thread.Sleep(TimeSpan.FromSeconds(Popup.SettlingSeconds));
            game.ClickAt(point);
        };
        ReportShare("start screen, never still: six figures breathe", Rested(game), floor.Seen, StillGoal);
        twin.PressStart();
        Veteran.Settle(twin);
        Veteran.VisitEveryPanel(twin);
        ReportShare("shop", Rested(game, "商店"), floor.Seen, StillGoal);
        ReportShare("village", Rested(game, "集市"), floor.Seen, StillGoal);
        ReportShare("hero screen, never still: a light turns", Rested(game, "英雄"), floor.Seen, StillGoal);
        ReportShare("map, never still: a marker bobs", Rested(game, "地图"), floor.Seen, StillGoal);

        StartRepeatingBattle(game);
        Report.Note("battle in view", $"{ProcessorShare(game, seconds: 20):0.0} %");
        MeasureMinimisedBattle(game, floor.Minimised);

        var (now, peak) = ResidentMegabytes(game);
        Report.Row(
            "resident after every panel and the battles, with music",
            $"{now:0} MB", $"{floor.Memory:0} MB", $"< {MemoryGoal} MB", now < MemoryGoal);
        Report.Note("  at its peak", $"{peak:0} MB");
    }

    (double Start, double Seen, double Minimised, double Memory) MeasureBareWindow()
    {
        using var bare = LaunchBare();
        bare.WaitUntil("the message", () => bare.StandardError != "");
        // Puts the executable's own message on the twin's stage, so that the pictures compared
        // below show the same text.
        Engine.Stage.ChangeScene(new FatalScene(bare.StandardError));
        // Has to come before minimising, because it waits for the window's picture.
        var seen = Rested(bare);
        bare.Minimise();
        var (minimised, memory) = (ProcessorShare(bare, seconds: 5), ResidentMegabytes(bare).Now);
        // The launches are timed last but still need the message scene set above, as they wait for
        // its picture.
        return (SecondsUntilShown(LaunchBare), seen, minimised, memory);
    }

    void StartRepeatingBattle(RealGame game)
    {
        twin.Click(Atlas.Regions[^1].Name);
        twin.Wait(0.5f);
        twin.Click(Atlas.Regions[^1].Maps.First().Name);
        // From here on the two games throw different dice, so their pictures part.
        var toggle = twin.FindCaption("自动关")!.Bounds;
        using var picture = twin.Picture(windowHeight * 9 / 16);
        game.WaitUntilShowing("the battle", picture, toggle);
        // Clicks the real game directly. Going through the twin would call the hook, which
        // compares whole pictures, and those no longer match; for the same reason only the
        // toggle's area was awaited.
        game.ClickAt(toggle.Center);
    }

    void MeasureMinimisedBattle(RealGame game, double floor)
    {
        game.Minimise();
        // With the window hidden there is no picture to check, so the save file shows whether
        // battles still go on: its gold must have grown during the 30 s.
        var goldBefore = FileUtils.ReadPlayer(game.SavePath).glod;
        var share = ProcessorShare(game, seconds: 30);
        var earned = FileUtils.ReadPlayer(game.SavePath).glod - goldBefore;
        ReportShare("battle, minimised", share, floor, MinimisedGoal);
        Report.Row("  gold saved in those 30 s", $"{earned}", "", "> 0", earned > 0);
    }

    static void ReportShare(string what, double share, double floor, double goal) =>
        Report.Row(what, $"{share:0.0} %", $"{floor:0.0} %", $"< {goal} % of a core", share < goal);

    /// <summary>The processor's share once a screen has been left alone for a moment.</summary>
    double Rested(RealGame game, string? tab = null)
    {
        if (tab is not null)
            twin.Click(tab);
        // Game time for the twin alone, so that what the click opened has moved on before its
        // picture is taken; the real game gets there in its own time.
        twin.Wait(1);
        AwaitTwinsPicture(game);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        return ProcessorShare(game, seconds: 6);
    }

    double SecondsUntilShown(Func<RealGame> launch)
    {
        // One picture serves all launches. Its width follows from the height: 960 gives 540 and
        // 1920 gives 1080.
        using var picture = twin.Picture(windowHeight * 9 / 16);
        return Enumerable.Range(0, Launches).Select(_ =>
        {
            // Started before the launch, so starting the process counts. Each game is disposed of
            // before the next begins, and the median of 5 is the third fastest.
            var watch = Stopwatch.StartNew();
            using var game = launch();
            game.WaitUntilShowing("the first screen", picture, Canvas);
            return watch.Elapsed.TotalSeconds;
        }).Median();
    }

    void AwaitTwinsPicture(RealGame game)
    {
        using var picture = twin.Picture(windowHeight * 9 / 16);
        // The goods on offer and the opponents are drawn by lot, and differ.
        game.WaitUntilShowing(string.Join(" | ", twin.Texts), picture, Canvas, share: 0.8f);
    }

    /// <summary>The dummy driver asks for sound at the pace of a real device.</summary>
    RealGame Launch()
    {
        // A folder of its own for each launch, so that none finds what an earlier one saved. The
        // save goes to the same place below it as in the twin's data folder.
        var folder = scratch.CreateSubdirectory($"{++copies}").FullName;
        Veteran.Install(save, Path.Combine(folder, Path.GetRelativePath(twin.Settings.DataDir, twin.SavePath)));
        return new RealGame(screen, folder, ("SDL_AUDIO_DRIVER", "dummy"));
    }

    /// <summary>
    /// With this setting the executable writes a message to standard error, which MeasureBareWindow
    /// waits for and reads.
    /// </summary>
    RealGame LaunchBare() => new(screen, scratch.FullName, ("SIXHEROES_TextKey", "short"));
}
