/*
 * Sums up the battles of one trial as a table line and a verdict, both resting on whole
 * percentages of the battles fought.
 */
namespace SixHeroes.Harness;

public sealed record TrialResult(Trial Trial, IReadOnlyList<(bool IsWon, float Seconds)> Battles)
{
    /// <summary>Ends the line of a trial that missed its goal.</summary>
    public const string MissedMark = "MISSED";

    public bool MeetsGoal => Trial.Goal.IsMetBy(Percent(battle => Trial.Goal.Counts(battle.IsWon, battle.Seconds)));

    public override string ToString()
    {
        var seconds = Battles.Select(battle => battle.Seconds).Order().ToList();
        // The middle length of the sorted list, the upper of two for an even count: index 2 of 4.
        var lengths = $"{seconds[seconds.Count / 2],3:0} s ({seconds[0]:0}-{seconds[^1]:0})";
        var line = $"{Trial.Name,-52} won {Percent(battle => battle.IsWon),3}% {lengths,-16} {Trial.Goal}";
        return MeetsGoal ? line.TrimEnd() : $"{line}  {MissedMark}";
    }

    /// <summary>
    /// Rounds down, so 2 of 3 gives 66, and needs at least one battle.
    /// </summary>
    int Percent(Func<(bool IsWon, float Seconds), bool> counts) => 100 * Battles.Count(counts) / Battles.Count;
}
