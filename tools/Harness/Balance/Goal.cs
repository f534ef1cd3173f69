namespace SixHeroes.Harness;

/// <summary>The share of a trial's battles that should be victories.</summary>
/// <param name="IsTimed">A victory counts only if it was neither over in a flash nor a slog.</param>
public sealed record Goal(int LeastPercent, int MostPercent, bool IsTimed = false)
{
    const int ShortestSeconds = 10, LongestSeconds = 60;

    public static readonly Goal WinsBriskly = new(80, 100, IsTimed: true);
    public static readonly Goal Wins = new(80, 100);
    public static readonly Goal MostlyWins = new(51, 100);
    public static readonly Goal MostlyLoses = new(0, 49);

    /// <summary>For a trial that is only there to be looked at.</summary>
    public static readonly Goal None = new(0, 100);

    public bool Counts(bool isWon, float seconds) => isWon && (!IsTimed || seconds is >= ShortestSeconds and <= LongestSeconds);

    public bool IsMetBy(int percent) => percent >= LeastPercent && percent <= MostPercent;

    public override string ToString() =>
        this == None ? ""
        : LeastPercent == 0 ? $"at most {MostPercent}%"
        : $"at least {LeastPercent}%" + (IsTimed ? $" in {ShortestSeconds}-{LongestSeconds} s" : "");
}
