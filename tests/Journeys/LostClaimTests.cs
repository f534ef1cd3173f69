/*
 * Checks that a prize is paid exactly once when the server has granted a claim but its reply was
 * lost. The tests claim a gift code or a season's reward while replies are dropped, ask again
 * after a restart, and let several requests overlap by holding the network. They then compare
 * gems, gold and equipment in the save with those from before. Replay sends a recorded request
 * straight to the server, past the game, to show that it is not paid a second time.
 */
using System.Text;

namespace SixHeroes.Tests;

public sealed class LostClaimTests
{
    /// <summary>
    /// The two codes go to different addresses: one starting with qel through GetRawByNo, the other
    /// through GetCodeRaw. They differ in prize and in the text of the refusal too.
    /// </summary>
    [Theory]
    [InlineData("qel666888", 6_666, 88_888, 1, "已获取")]
    [InlineData("SIXHEROES66", 10_000, 100_000, 0, "这个礼包码已经领取过了！")]
    public void A_gift_code_whose_reply_was_lost_is_paid_once_however_often_it_is_asked_again(
        string code, long gems, long gold, int pieces, string refusal)
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        var before = game.Reload();
        // The server still receives and handles this request; only the answer fails to arrive.
        game.Network.LosesReplies = true;
        Redeem(game, code);
        game.Network.LosesReplies = false;
        game.Restart();
        game.ClosePopups();

        // Two more asks, both answered, and one after the prize is taken.
        game.Network.Hold();
        Redeem(game, code);
        // The overlay stands in the way of a second press, but not of a second request.
        var form = PubData.GetPlayerEntity2Dic().With("rawno", code);
        (code.StartsWith("qel", StringComparison.Ordinal) ? (Action<Form>)NetWorkUtils.pd.GetRawByNo : NetWorkUtils.pd.GetCodeRaw)(form);
        game.Network.Release();
        game.Step();
        game.ClosePopups();
        // Recorded before the last Redeem, so that it is one of the two held requests and not the
        // one that is refused.
        var paying = game.Network.Sent.FindLast(request => request.Path is Content.RAW_BYNO or Content.GET_RAW_CODE);
        Redeem(game, code);

        // The refusal may be a text on the screen or a toast, depending on the code, so both are
        // searched.
        Assert.Contains(refusal, game.Texts.Append(game.Toast));
        var saved = game.Reload();
        Assert.Equal((gems, gold, pieces), (saved.gem - before.gem, saved.glod - before.glod, Pieces(saved) - Pieces(before)));
        // With the prize paid, no claim may be left open in the save, or it would be asked for
        // again.
        Assert.Empty(saved.rawsPending);
        Assert.False(Replay(game, paying));
    }

    [Fact]
    public void A_seasons_reward_whose_reply_was_lost_is_paid_once_however_often_it_is_asked_again()
    {
        using var game = TestGame.Start(ArenaJourneyTests.Champions);
        game.EnterArena();
        game.FightInArena();
        game.Click("继续");
        // Moves on far enough for the season of the fight to end, so that its reward can be
        // claimed.
        ArenaJourneyTests.ComeBackToArena(game, days: 21);
        // Read after the return to the arena, so that the difference at the end is the reward
        // alone.
        var gems = game.Player.gem;
        game.Network.LosesReplies = true;
        game.Click("赛季奖励");
        Assert.True(game.Sees("连接到服务器异常"));
        game.Network.LosesReplies = false;
        ArenaJourneyTests.ComeBackToArena(game, days: 0);

        game.Network.Hold();
        game.Click("赛季奖励");
        // The overlay stands in the way of a second press, but not of a second request.
        NetWorkUtils.pd.GetPKRankRaw(PubData.GetPlayerEntity2Dic());
        game.Network.Release();
        game.Step(2);
        game.ClosePopups();
        var paying = game.Network.Sent.FindLast(request => request.Path == Content.GET_PKRANK_RAW);
        game.Click("赛季奖励");

        // The ask after the prize was taken is refused, which also names the season.
        Assert.True(game.Sees("第 3 赛季的奖励已领取"));
        var saved = game.Reload();
        Assert.Equal(gems + 600_000, saved.gem);
        Assert.Equal(["3"], saved.pkraws);
        // A reward paid twice would leave more than three red pieces, even if the gems were right.
        Assert.Equal(3, saved.bas[Bag.EquipmentID].bagContent.Values.Count(piece => piece.itemLevel == Quality.Red));
        Assert.False(Replay(game, paying));
    }

    [Fact]
    public void An_earlier_ask_refused_as_a_replay_leaves_the_claim_to_the_later_ask_that_the_server_answered()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        var gems = game.Player.gem;
        // The server took the second ask first, and then the first as a replay of an answered claim.
        var replayed = false;
        // The assignment inside the condition makes this true once: the first ask gets the
        // refusal, and for later ones the null leaves the server's own answer untouched.
        game.Network.Tamper = path => path == Content.GET_RAW_CODE && !replayed && (replayed = true)
            ? TestNetwork.Saying("""{"isSuccess":false,"message":"这个礼包码已经领取过了！"}""")
            : null;

        game.Network.Hold();
        Redeem(game, "SIXHEROES66");
        Redeem(game, "SIXHEROES66");
        game.Network.Release();
        game.Step();

        // While the second ask is still open, the refusal of the first must neither be shown nor
        // end the claim.
        Assert.False(game.Sees("这个礼包码已经领取过了！"));
        Assert.Equal(gems + 10_000, game.Reload().gem);
        Assert.Empty(game.Reload().rawsPending);
    }

    [Fact]
    public void A_copy_of_the_save_on_another_machine_cannot_take_the_prize_of_a_lost_reply()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        var gems = game.Player.gem;
        game.Network.LosesReplies = true;
        Redeem(game, "SIXHEROES66");
        game.Network.LosesReplies = false;

        // Shares the server's world with the first game but is a machine of its own, so the server
        // knows the claim and can tell the two apart.
        using var copy = new TestGame(game.World);
        // The second game has not saved yet, so the folder may be missing, and File.Copy does not
        // create it.
        Directory.CreateDirectory(Path.GetDirectoryName(copy.SavePath)!);
        File.Copy(game.SavePath, copy.SavePath);
        copy.Restart();
        copy.ClosePopups();
        Redeem(copy, "SIXHEROES66");
        Assert.True(copy.Sees("这个礼包码已经领取过了！"));
        Assert.Equal(gems, copy.Reload().gem);

        game.Restart();
        game.ClosePopups();
        // The first machine can still collect what it claimed; the attempt from the copy must not
        // have used it up.
        Redeem(game, "SIXHEROES66");
        Assert.Equal(gems + 10_000, game.Reload().gem);
    }

    static void Redeem(TestGame game, string code)
    {
        game.Click("系统");
        game.Type(SysPanel.pd.helpTxt, code);
        game.Click("兑换 / 查询");
    }

    /// <summary>Sends the request again as it went, and tells whether the server paid.</summary>
    static bool Replay(TestGame game, (string Path, string Json) request)
    {
        // Encrypts the recorded JSON again with the same key, so the server reads the same content
        // as before.
        var body = Encoding.UTF8.GetBytes(SecurityHelper.AESEncrypt(request.Json, Content.KEY));
        var reply = game.Network.Post(Content.SERVERS_URL + request.Path, body, "application/json", TimeSpan.FromSeconds(10)).Result;
        return Reply.Parse(SecurityHelper.AESDecrypt(reply.Text, Content.KEY)).Bool("isSuccess");
    }

    static int Pieces(PlayerEntity player) => player.bas[Bag.EquipmentID].bagContent.Count;
}
