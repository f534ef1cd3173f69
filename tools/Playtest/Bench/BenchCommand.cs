namespace SixHeroes.Playtest;

/// <summary>Prints each figure beside its floor, the least that this machine could do it in, and its goal.</summary>
static class BenchCommand
{
    static readonly int[] WindowHeights = [960, 1920];

    static readonly OrderedDictionary<string, Action> Sections = new()
    {
        ["frames"] = () => Array.ForEach(WindowHeights, FrameBench.RunInFreshProcess),
        ["saving"] = SaveBench.Run,
        ["battles"] = BattleBench.Run,
        ["process"] = () => Array.ForEach(WindowHeights, ProcessBench.Run),
    };

    /// <param name="names">The sections to run; all of them when empty.</param>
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
        return 0;
    }
}
