/*
 * Claims the daily rewards and reads the save for what was paid and the network for what was
 * asked. A claim goes to the server, and the day and its reward are booked when the reply comes;
 * if the reply is lost, the next start makes it good. Days that may not be claimed are refused
 * without a request, which AssertRefused checks.
 */
namespace SixHeroes.Tests;

public class SignInTests
{
    [Fact]
    public void Seven_days_pay_seven_rewards_and_the_week_begins_again()
    {
        (long Gold, long Gems, int Pieces, int Recruits)[] rewards =
        [
            (300_000, 0, 0, 0), (0, 10_000, 0, 0), (0, 0, 1, 0), (0, 20_000, 0, 0), (500_000, 0, 0, 0),
            (0, 0, 1, 0), (0, 0, 2, 1), (300_000, 0, 0, 0),
        ];
        using var game = TestGame.Start(Saves.WithWarrior());

        // Eight days for seven rewards: on the seventh (day = 6) DAY7 is claimed while DAY1 is
        // still refused, and on the eighth DAY1 pays 300,000 gold again.
        foreach (var (day, reward) in rewards.Index())
        {
            var before = game.Reload();
            game.Click("签到");
            AssertRefused(game, $"DAY{(day + 1) % 7 + 1}");
            game.Click($"DAY{day % 7 + 1}");
            game.ClosePopups();

            // Starting the game again on the same day does not open the next day.
            game.Restart();
            game.ClosePopups();
            game.Click("签到");
            AssertRefused(game, $"DAY{day % 7 + 1}");
            AssertRefused(game, $"DAY{(day + 1) % 7 + 1}");

            var after = game.Reload();
            Assert.Equal(day + 1, after.loginCount);
            Assert.Equal((reward.Gold, reward.Gems), (after.glod - before.glod, after.gem - before.gem));
            Assert.Equal((reward.Pieces, reward.Recruits), (Pieces(after) - Pieces(before), after.roleVal - before.roleVal));
            game.Restart(TimeSpan.FromDays(1));
            game.ClosePopups();
        }
        Assert.Empty(game.Errors);

        static int Pieces(PlayerEntity player) => player.bas[Bag.EquipmentID].bagContent.Count;
    }

    [Fact]
    public void Two_quick_clicks_claim_one_day()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        game.Click("签到");

        // With the reply held back, the second click comes while the first claim is still open.
        game.Network.Hold();
        game.Click("DAY1");
        game.Click("DAY1");
        game.Network.Release();
        game.Step();

        Assert.Equal((1, 300_000), (game.Reload().loginCount, game.Reload().glod));
        Assert.False(game.Sees("点击领取"));
    }

    [Fact]
    public void A_claim_whose_reply_was_lost_is_paid_once_by_the_next_start_of_that_game_alone()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        game.Click("签到");
        game.Network.LosesReplies = true;
        game.Click("DAY1");
        Assert.True(game.Sees("连接到服务器异常"));
        game.ClosePopups();
        game.Network.LosesReplies = false;
        game.Click("DAY1");
        // The server already has the first claim, so it turns this one down, and the save still
        // shows neither day nor gold.
        Assert.True(game.Sees("签到失败"));
        Assert.Equal((0, 0), (game.Reload().loginCount, game.Reload().glod));

        // The same save, restored on another machine before this one starts again.
        using var copy = new TestGame(game.World);
        Directory.CreateDirectory(Path.GetDirectoryName(copy.SavePath)!);
        File.Copy(game.SavePath, copy.SavePath);
        copy.Restart();
        copy.ClosePopups();
        // The copy learns that the day is claimed but gets no gold: holding the save is not enough
        // to be paid.
        Assert.Equal((1, 0), (copy.Reload().loginCount, copy.Reload().glod));

        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            game.ClosePopups();
            // The first start pays what was owed and the second must add nothing.
            Assert.Equal((1, 300_000), (game.Reload().loginCount, game.Reload().glod));
        }
        game.Click("签到");
        AssertRefused(game, "DAY1");
        AssertRefused(game, "DAY2");
        Assert.Equal(["/Qel/RewardWeek: Cannot connect to destination host"], game.Errors);
    }

    [Fact]
    public void A_full_bag_refuses_the_claim()
    {
        using var game = TestGame.Start(Saves.WithWarrior() + Saves.WithBag(Content.BagSize));
        game.Click("签到");

        // Day 1 pays only gold, yet a full bag refuses it too.
        AssertRefused(game, "DAY1", "背包已满 , 无法获取签到奖励!");
    }

    static void AssertRefused(TestGame game, string day, string toast = "无法领取!")
    {
        // Emptied first, so that the last check sees just the requests of this click.
        game.Network.Sent.Clear();
        game.Click(day);
        Assert.Equal(toast, game.Toast);
        Assert.Empty(game.Network.Sent);
    }
}
