/*
 * Plays against the game's own tables and checks that progress and battles meet their goals:
 * SteadyPlayer carries one game through two levels, and Trials.All supplies set-ups by name, each
 * judged over ten battles.
 */
namespace SixHeroes.Tests;

/// <summary>A sample of what the playtest tool's "balance" and "newcomers" measure in full.</summary>
public class BalanceTests
{
    [Fact]
    public void A_player_who_only_clicks_reaches_levels_10_and_20_in_good_time()
    {
        using var game = TestGame.Start(seed: 4);
        var player = new SteadyPlayer(game);

        Assert.True(player.ReachLevel10(), $"Level {SteadyPlayer.Level} after {player.Played}.");
        // Goes on with the same game, so level 10 has to be reached first.
        Assert.True(player.ReachLevel20(), $"Level {SteadyPlayer.Level} after {player.Played}.");
        Assert.Empty(new PieceCensus(game.Reload()).Faults());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("map 2, 2 x level 6, blue")]
    [InlineData("map 10, 4 x level 33, blue")]
    [InlineData("map 10, 4 x level 33, starter")]
    [InlineData("map 34, 4 x level 113, blue")]
    [InlineData("difficulty 2 map 1, 4 x level 120, red sets")]
    [InlineData("DefenceChallenge, 4 x level 20, orange")]
    [InlineData("tower floor 10, 4 x level 20, blue")]
    [InlineData("practice team 2, 4 x level 20, blue")]
    public void The_shipped_tables_meet_the_goal_of(string trial)
    {
        // Single throws unless exactly one trial has this name, so a renamed trial fails instead
        // of dropping out unnoticed.
        var result = Trials.All.Single(candidate => candidate.Name == trial).Run(battles: 10);

        Assert.True(result.MeetsGoal, $"{result}");
    }
}
