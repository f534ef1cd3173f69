namespace SixHeroes.Playtest;

/// <summary>Prints each figure beside its floor, the least that this machine could do it in, and its goal.</summary>
static class BenchCommand
{
    static readonly int[] WindowHeights = [960, 1920];

    static readonly OrderedDictionary<string, Action> Sections = new()
    {
        ["frames"] = () => Array.ForEach(WindowHeights, height => Part($"frames at {height}", () => FrameBench.RunInFreshProcess(height))),
        ["saving"] = () => Part("saving", SaveBench.Run),
        ["battles"] = () => Part("battles", BattleBench.Run),
        ["process"] = () => Array.ForEach(WindowHeights, height => Part($"process at {height}", () => ProcessBench.Run(height))),
    };

    /// <param name="names">The sections to run; all of them when empty.</param>
    /// <returns>1 when a goal was missed or a part could not be measured.</returns>
    public static int Run(string[] names)
    {
        if (names.Except(Sections.Keys).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no section '{unknown}', only {string.Join(", ", Sections.Keys)}.");
            return 2;
        }

        foreach (var (name, run) in Sections)
        {
            if (names.Length == 0 || names.Contains(name))
                run();
        }
        return Report.Faults == 0 ? 0 : 1;
    }

    /// <summary>Runs one part; one that stops is reported as failed, and the rest still run.</summary>
    static void Part(string name, Action run)
    {
        try
        {
            run();
        }
        catch (Exception reason)
        {
            Report.Failed(name, reason);
        }
    }
}
