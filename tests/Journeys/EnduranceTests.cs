/*
 * Plays the game at length without a person, in two ways. Play drives a RandomPlayer from a seed
 * and returns its story, while LongBattle fights on for hours and reports a measure after each
 * stretch. The battle tests take the first stretch as the baseline and need the much longer second
 * one to stay level with it.
 */
namespace SixHeroes.Tests;

/// <summary>Short stretches of what the playtest tool's "random" and "soak" do at length.</summary>
public sealed class EnduranceTests
{
    /// <summary>
    /// Nothing is asserted here, so a broken run shows only as an exception out of Play.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_breaks_nothing(int seed) => Play(seed, actions: 1000);

    [Fact]
    public void A_seed_plays_the_same_way_again() => Assert.Equal(Play(seed: 5, actions: 300), Play(seed: 5, actions: 300));

    [Fact]
    public void Nothing_piles_up_on_automatic_battle()
    {
        using var battle = new LongBattle();
        var first = battle.Fight(TimeSpan.FromMinutes(5));
        var last = battle.Fight(TimeSpan.FromHours(1));

        Assert.True(last.IsLevelWith(first), $"{first} became {last}.");
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void News_behind_a_window_that_nobody_closes_stays_small()
    {
        using var battle = new LongBattle(windowLeftOpen: true);
        var (game, team) = (battle.Game, battle.Game.Player.roles);
        var levels = team.ToDictionary(hero => hero.mrNO, hero => hero.mrLevel);
        var first = battle.Fight(TimeSpan.FromHours(1));
        var last = battle.Fight(TimeSpan.FromHours(7));

        Assert.InRange(last.Cards, 1, 12);
        Assert.True(last.IsLevelWith(first), $"{first} became {last}.");
        Assert.All(team, hero => Assert.True(hero.mrLevel > levels[hero.mrNO] + 2));
        foreach (var hero in team)
        {
            // Each card goes on from the one before it, from the level the hero had when the window opened to its latest.
            var cards = game.All<UpLevelWin>().FindAll(card => card.Hero == hero.mrNO);
            // With a starting level of 5 and cards 5 to 8 and 8 to 11, both lists read 5, 8, 11; a
            // gap or overlap between cards makes them differ.
            Assert.Equal([levels[hero.mrNO], .. cards.Select(card => card.Level)], [.. cards.Select(card => card.LevelBefore), hero.mrLevel]);
            Assert.Equal($"{hero.mrLevel}", game.All<Label>(cards[^1])[0].Text);
        }
        Assert.Empty(battle.Errors);
    }

    static IReadOnlyList<string> Play(int seed, int actions)
    {
        using var player = new RandomPlayer(seed, new Coverage());
        player.Play(actions);
        return player.Story;
    }
}
