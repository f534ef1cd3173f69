namespace SixHeroes.Playtest;

/// <summary>The benchmark's table.</summary>
static class Report
{
    /// <summary>How many goals were missed, and how many measurements could not be taken.</summary>
    public static int Faults { get; private set; }

    public static void Heading(string title)
    {
        Console.WriteLine();
        Line(title, "measured", "floor", "goal", "");
    }

    public static void Row(string what, string measured, string floor, string goal, bool isMet)
    {
        Faults += isMet ? 0 : 1;
        Line("  " + what, measured, floor, goal, isMet ? "met" : "MISSED");
    }

    /// <summary>A section of the benchmark that stopped before it had measured all: what it waited for and what it saw.</summary>
    public static void Failed(string section, Exception reason)
    {
        Faults++;
        Console.WriteLine($"  FAILED  {section}: {reason.Message}");
        Console.Error.WriteLine(reason);
    }

    /// <summary>A figure that has no goal.</summary>
    public static void Note(string what, string measured, string remark = "") => Line("  " + what, measured, "", remark, "");

    /// <param name="share">0.5 for the median.</param>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(0.5);

    static void Line(string what, string measured, string floor, string goal, string verdict) =>
        Console.WriteLine($"{what,-62}{measured,11}{floor,11}   {goal,-26}{verdict}".TrimEnd());
}
