namespace SixHeroes.Tests;

/// <summary>Short stretches of what the playtest tool's "random" and "soak" do at length.</summary>
public sealed class EnduranceTests
{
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

    static IReadOnlyList<string> Play(int seed, int actions)
    {
        using var player = new RandomPlayer(seed, new Coverage());
        player.Play(actions);
        return player.Story;
    }
}
