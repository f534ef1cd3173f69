namespace SixHeroes.Tests;

public class LotteryTests
{
    const int Winner = 5;

    [Theory]
    [InlineData(false, 4.3f, 8)]
    [InlineData(true, 0, 0.2f)]
    public void The_halo_stops_on_the_drawn_cell_and_only_then_pays(bool skip, float soonest, float latest)
    {
        using var game = AtTheWheel();
        if (skip)
            game.Click("跳过动画");

        Draw(game);
        Assert.Contains("抽奖次数:9 / 10", game.Texts);
        Assert.Equal(0, game.Player.gem);
        Assert.InRange(game.WaitUntil(() => game.TopPopup is not null), soonest, latest);

        Assert.Equal((8888, 1), (game.Reload().gem, game.Reload().count.rawDoneCount));
        var lit = game.All<RotaryCell>().Index().Where(cell => game.All<Image>(cell.Item).Count > 0);
        Assert.Equal(Winner, Assert.Single(lit).Index);
    }

    [Fact]
    public void A_draw_that_is_left_while_it_spins_is_paid_once()
    {
        using var game = AtTheWheel();
        Draw(game);

        game.Click("集市");
        Assert.Equal(8888, game.Reload().gem);
        game.ClosePopups();
        game.Click("抽奖");
        game.Wait(10);
        game.Click("集市");

        Assert.Equal(8888, game.Player.gem);
    }

    [Theory]
    [InlineData(10, 1, "今日抽奖次数已用完 , 请明日再来!")]
    [InlineData(1, 0, "还没有达到抽奖条件!")]
    [InlineData(1, 1, "抽奖中,请稍后!")]
    public void A_refused_draw_costs_nothing(int drawsUsed, int drawsEarned, string toast)
    {
        using var game = AtTheWheel();
        Draw(game);
        (game.Player.count.rawDoneCount, PubData.RawCount) = (drawsUsed, drawsEarned);

        game.Click("抽奖");

        Assert.Equal((toast, drawsUsed, drawsEarned), (game.Toast, game.Player.count.rawDoneCount, PubData.RawCount));
    }

    /// <summary>A draw has been earned. Every cell holds gold, but for the winner's 8888 diamonds.</summary>
    static TestGame AtTheWheel()
    {
        var game = TestGame.Start(Saves.WithWarrior());
        game.Launch();
        game.Dice.Script(0, 0, 0, 0, 0, 8, 0, 0);
        game.PressStart();
        game.ClosePopups();
        PubData.RawCount = 1;
        game.Click("抽奖");
        return game;
    }

    static void Draw(TestGame game)
    {
        game.Dice.Script(Winner);
        game.Click("抽奖");
    }
}
