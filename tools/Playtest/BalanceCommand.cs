/*
 * Prints how the game's balance plays out, in three ways: chosen trials, newcomers racing to
 * levels 10 and 20, and one long career. The first two hand their cases to Workers, which gives
 * the exit code; the career runs here and returns 0 only if the last level is reached within the
 * days allowed.
 */
namespace SixHeroes.Playtest;

static class BalanceCommand
{
    const int BattlesPerTrial = 50;
    const int NewcomerSeeds = 40;
    const int MostDays = 120;

    /// <param name="words">Only the trials whose names hold one of these; all of them when empty.</param>
    public static int PrintTrials(string[] words) => Workers.Print(
        [.. Trials.All.Where(trial => words.Length == 0 || words.Any(trial.Name.Contains))],
        trial => $"{trial.Run(BattlesPerTrial)}");

    public static int PrintNewcomers() => Workers.Print([.. Enumerable.Range(1, NewcomerSeeds)], seed =>
    {
        using var game = TestGame.Start(seed: seed);
        var player = new SteadyPlayer(game);
        var isInTime = player.ReachLevel10();
        var line = $"seed {seed,2}: level 10 in {player.Played.TotalMinutes,4:0.0} min";
        // The &= does not short-circuit, so a seed that was late for level 10 still plays on and
        // gets its second figure.
        isInTime &= player.ReachLevel20();
        line += $", level 20 and four heroes in {player.Played.TotalMinutes,4:0.0} min";
        line += $", {player.Victories} won, {player.Defeats} lost";
        return isInTime ? line : $"{line}  {TrialResult.MissedMark}";
    });

    /// <summary>One save from the start to the last level, played for the same time every day.</summary>
    public static int PrintCareer(int minutesADay)
    {
        using var game = TestGame.Start();
        var player = new SteadyPlayer(game);
        for (var day = 1; day <= MostDays; day++)
        {
            var (won, lost) = (player.Victories, player.Defeats);
            // The deadline counts from the time played so far, so a day that runs over does not
            // shorten the next one.
            var isDone = player.PlayUntil(
                () => SteadyPlayer.Level == Content.MaxHeroLevel, player.Played + TimeSpan.FromMinutes(minutesADay));
            var save = game.Player;
            Console.WriteLine(
                $"day {day,3}, {player.Played.TotalHours,5:0.0} h: level {SteadyPlayer.Level,3}, map {save.maps.Max(),2}, "
                + $"floor {save.meMaxSkyLevel,3}, {player.Victories - won,3} won, {player.Defeats - lost,3} lost, "
                + $"{save.glod} gold, {save.gem} diamonds");
            // Checked after printing, so that the day on which the last level is reached has its
            // line too.
            if (isDone)
                return 0;
            player.SleepOnIt();
        }
        return 1;
    }
}
