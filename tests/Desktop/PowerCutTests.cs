namespace SixHeroes.Tests;

/// <summary>A short stretch of what the playtest tool's "kills" does at length.</summary>
public sealed class PowerCutTests
{
    [WindowFact]
    public void A_game_killed_again_and_again_as_it_saves_loads_each_save_with_every_piece()
    {
        using var cuts = new PowerCuts();
        var inside = Enumerable.Range(0, 5).Select(_ => cuts.Cut()).ToList();

        Assert.Contains(true, inside);
    }
}
