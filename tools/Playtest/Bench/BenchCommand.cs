namespace SixHeroes.Playtest;

/// <summary>Prints each figure beside its floor, the least that this machine could do it in, and its goal.</summary>
static class BenchCommand
{
    static readonly int[] WindowHeights = [960, 1920];

    static readonly OrderedDictionary<string, Action> Sections = new()
    {
        ["frames"] = () => Array.ForEach(WindowHeights, height => Section($"frames at {height}", () => FrameBench.RunInFreshProcess(height))),
        ["saving"] = SaveBench.Run,
        ["battles"] = BattleBench.Run,
        ["process"] = () => Array.ForEach(WindowHeights, height => Section($"process at {height}", () => ProcessBench.Run(height))),
    };

    /// <param name="names">The sections to run; all of them when empty.</param>
    /// <returns>1 when a goal was missed or a section could not be measured.</returns>
    public static int Run(string[] names) => Run(names, Sections);

    /// <param name="sections">Each by the name that picks it.</param>
    /// <inheritdoc cref="Run(string[])"/>
    internal static int Run(string[] names, OrderedDictionary<string, Action> sections)
    {
        if (names.Except(sections.Keys).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no section '{unknown}', only {string.Join(", ", sections.Keys)}.");
            return 2;
        }

        var faultsBefore = Report.Faults;
        foreach (var (name, run) in sections)
        {
            if (names.Length == 0 || names.Contains(name))
                Section(name, run);
        }
        return Report.Faults == faultsBefore ? 0 : 1;
    }

    /// <summary>Runs one section; one that stops is reported as failed, and the rest still run.</summary>
    static void Section(string name, Action run)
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
