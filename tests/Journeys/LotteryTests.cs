/*
 * Covers the prize wheel: how a draw is earned, charged, spun, paid and refused. AtTheWheel fixes
 * the contents of the cells by scripted dice and opens the wheel with one earned draw, and Draw
 * scripts the cell that wins. The charge is taken at the click and the prize comes when the spin
 * stops or is left, so the tests look at gems and counters at both moments.
 */
namespace SixHeroes.Tests;

public class LotteryTests
{
    /// <summary>
    /// Counts from zero, like the dice and LitCells. The wheel's own methods take a number from
    /// one, hence the Winner + 1 below.
    /// </summary>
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
        // The draw is already counted while the gems are still 0: charge first, prize after the
        // halo has stopped.
        Assert.Contains("抽奖次数:9 / 10", game.Texts);
        Assert.Equal(0, game.Player.gem);
        Assert.InRange(game.WaitUntil(() => game.TopPopup is not null), soonest, latest);

        Assert.Equal((8888, 1), (game.Reload().gem, game.Reload().count.rawDoneCount));
        Assert.Equal([Winner], LitCells(game));
    }

    [Fact]
    public void A_draw_that_is_left_while_it_spins_is_paid_once()
    {
        using var game = AtTheWheel();
        Draw(game);

        // Leaving the wheel pays at once instead of dropping the spin.
        game.Click("集市");
        Assert.Equal(8888, game.Reload().gem);
        game.ClosePopups();
        game.Click("抽奖");
        // Longer than the longest spin allowed above, so a spin that had lived on would have paid
        // again by now.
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
        // A spin is under way in all three cases. The first two toasts therefore show that the
        // day's limit and the missing draw are checked before the running spin.
        Draw(game);
        (game.Player.count.rawDoneCount, PubData.RawCount) = (drawsUsed, drawsEarned);

        game.Click("抽奖");

        Assert.Equal((toast, drawsUsed, drawsEarned), (game.Toast, game.Player.count.rawDoneCount, PubData.RawCount));
    }

    [Fact]
    public void The_wheel_follows_a_battle_won_behind_it()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        // One win short of a draw, as the text on the wheel confirms below.
        PubData.attackCount = 19;
        game.StartMapBattle(level: 1);
        game.Click("集市");
        game.Click("抽奖");
        Assert.True(game.Sees("再战斗1次可以抽奖"));

        game.FinishBattle();
        game.Step();

        // The wheel stays open throughout, so it has to refresh itself when the battle ends.
        Assert.True(game.Sees("达成抽奖条件"));
    }

    [Fact]
    public void A_given_cell_can_be_won_and_won_again_without_using_a_draw()
    {
        using var game = AtTheWheel();
        var (wheel, stops) = (RotaryTablePanel.pd, new List<bool>());
        wheel.SetPlayingAction(stops.Add, playingThree: null);

        wheel.OnClickDrawFun(Winner + 1);
        game.WaitUntil(() => !wheel.isOnClickPlaying);
        // Takes no cell: it repeats the one won just before.
        wheel.OnClickDrawFunThree();
        game.WaitUntil(() => !wheel.isOnClickPlaying);

        // Two prizes are paid, yet the earned draw remains and the day's count stays at 0.
        Assert.Equal((2 * 8888, 0, 1), (game.Player.gem, game.Player.count.rawDoneCount, PubData.RawCount));
        Assert.Equal([false, false], stops);
        Assert.Equal([Winner], LitCells(game));
        wheel.RestoreDefault(Winner + 1);
        Assert.Empty(LitCells(game));
    }

    /// <summary>
    /// A cell counts as lit when it contains an image; the result is its position among the cells.
    /// </summary>
    static IEnumerable<int> LitCells(TestGame game) =>
        game.All<RotaryCell>().Index().Where(cell => game.All<Image>(cell.Item).Count > 0).Select(cell => cell.Index);

    /// <summary>A draw has been earned, and the wheel is open.</summary>
    /// <param name="prizes">
    /// The dice that fill the wheel's cells, from the first; by default every cell holds gold, but for the winner's 8888
    /// diamonds.
    /// </param>
    internal static TestGame AtTheWheel(Action<PlayerEntity>? save = null, float[]? prizes = null)
    {
        var game = TestGame.Start(save ?? Saves.WithWarrior());
        game.Launch();
        // Scripted after the second launch, so that the login inside TestGame.Start cannot use up
        // these dice. A 0 puts gold in a cell, and the 8 puts the 8888 diamonds in the cell at
        // index 5.
        game.Dice.Script(prizes ?? [0, 0, 0, 0, 0, 8, 0, 0]);
        game.PressStart();
        game.ClosePopups();
        PubData.RawCount = 1;
        game.Click("抽奖");
        return game;
    }

    static void Draw(TestGame game)
    {
        // Set right before the click, so that the draw is the next to roll.
        game.Dice.Script(Winner);
        game.Click("抽奖");
    }
}
