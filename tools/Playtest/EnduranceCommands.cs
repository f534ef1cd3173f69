/*
 * Runs three long checks on the game and turns each into an exit code, 0 for a pass and 1 for a
 * failure. One plays random actions seed by seed, one fights hour after hour and compares what the
 * game holds, and one kills the game around its saves. They share no state.
 */
namespace SixHeroes.Playtest;

static class EnduranceCommands
{
    /// <summary>Each seed plays this many, so that a failure is soon replayed.</summary>
    const int ActionsPerSeed = 2500;

    /// <summary>
    /// Splits the actions among consecutive seeds: 6000 from seed 1 gives seeds 1 and 2 their 2500
    /// each and seed 3 the last 1000.
    /// </summary>
    public static int PlayAtRandom(int actions, int firstSeed)
    {
        // One Coverage serves all the seeds, so the reach printed at the end is that of the whole
        // run.
        var (coverage, failures) = (new Coverage(), 0);
        for (var (seed, left) = (firstSeed, actions); left > 0; seed++, left -= ActionsPerSeed)
        {
            using var player = new RandomPlayer(seed, coverage);
            try
            {
                player.Play(Math.Min(left, ActionsPerSeed));
                Console.WriteLine($"Seed {seed} passed.");
            }
            catch (InvalidOperationException failure)
            {
                // A failed seed ends here and the next one still plays, so one run can report
                // several failures.
                failures++;
                Console.WriteLine($"{failure.Message}\n{failure.InnerException}\nTo replay: random {ActionsPerSeed} {seed}");
            }
        }
        PrintReach("node types", Coverage.NodeTypes.Count, coverage.MissedNodeTypes);
        PrintReach("requests", Coverage.Requests.Count, coverage.MissedRequests);
        Console.WriteLine($"{failures} seeds failed.");
        return failures == 0 ? 0 : 1;
    }

    public static int FightFor(int hours, bool windowLeftOpen)
    {
        using var battle = new LongBattle(windowLeftOpen);
        var readings = new List<LongBattle.Reading>();
        Console.WriteLine("hour  battles  nodes  activities  heap MB  resident MB  cards  card nodes  windows");
        for (var hour = 1; hour <= hours; hour++)
        {
            var now = battle.Fight(TimeSpan.FromHours(1));
            readings.Add(now);
            var (heap, resident) = (now.HeapBytes / 1e6, Environment.WorkingSet / 1e6);
            Console.WriteLine(
                $"{hour,4}{now.Battles,9}{now.Nodes,7}{now.Activities,12}{heap,9:0.0}{resident,13:0}{now.Cards,7}{now.CardNodes,12}"
                + $"{now.Windows.Count,9}");
        }
        // The first hour is the yardstick for the rest, so a single hour is compared only with
        // itself.
        var isFlat = readings.TrueForAll(reading => reading.IsLevelWith(readings[0]));
        Console.WriteLine($"The counts {(isFlat ? "stay flat" : "grow")}; {battle.Errors.Count} errors were logged.");
        return isFlat && battle.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>A kill that falls between two saves is checked too, but does not count.</summary>
    public static int KillWhileSaving(int wanted)
    {
        using var cuts = new PowerCuts();
        var (kills, inside) = (0, 0);
        // Gives up after ten kills for each one wanted: 5 wanted allows at most 50.
        while (inside < wanted && kills < 10 * wanted)
        {
            try
            {
                inside += cuts.Cut() ? 1 : 0;
            }
            catch (Exception fault) when (fault is StartupException or InvalidDataException)
            {
                // The count goes up only after a good load, so this kill is kills + 1.
                Console.WriteLine($"Kill {kills + 1} left a damaged save: {(fault.InnerException ?? fault).Message}");
                return 1;
            }
            Console.WriteLine($"{++kills} kills, {inside} of them inside a save; the save loads.");
        }
        return inside == wanted ? 0 : 1;
    }

    static void PrintReach(string what, int all, List<string> missed) =>
        Console.WriteLine($"Reached {all - missed.Count} of {all} {what}. Missed: {string.Join(' ', missed)}");
}
