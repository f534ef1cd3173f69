/*
 * Plays the system screen of a running test game through its captions and checks what it shows and
 * saves: renames, gift codes, help, music and the chat group. The constructor opens the screen and
 * empties the record of requests, so a test sees the traffic it causes itself. Tests of a rename's
 * outcome call Arrange, then Rename, then RestoreNetwork and game.Restart, where an unanswered
 * rename is settled. Account is given game.Reload() for the saved state and game.Player for the
 * live one.
 */
namespace SixHeroes.Tests;

public sealed class SystemScreenTests : IDisposable
{
    readonly TestGame game = TestGame.Start(Saves.WithWarrior(gems: 60_000));

    /// <summary>
    /// The field initialiser has started the game by now, and xUnit builds a new instance for each
    /// test case, so cases do not share a player.
    /// </summary>
    public SystemScreenTests()
    {
        game.Click("系统");
        game.Network.Sent.Clear();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The new save has one free rename, so the first leaves 60,000 gems and the second takes
    /// 50,000. The third finds 10,000, too few, and must change neither name nor gems. The first
    /// name has exactly 12 characters, the longest allowed.
    /// </summary>
    [Fact]
    public void The_first_rename_is_free_and_the_next_ones_cost_diamonds()
    {
        Rename("十二个字的名字正好可以用");
        Assert.Equal(("十二个字的名字正好可以用", 0, 60_000), Account(game.Reload()));

        Rename("阿二");
        Assert.Equal(("阿二", 0, 10_000), Account(game.Reload()));

        Rename("阿三");
        Assert.Equal("钻石不足 , 无法修改!", game.Toast);
        Assert.Equal(("阿二", 0, 10_000), Account(game.Player));
    }

    /// <summary>
    /// One character is below the range and 13 are above it. The refusal comes before the
    /// confirming window, so the name is typed here by hand: Rename would go on to click 确定.
    /// </summary>
    [Theory]
    [InlineData("一", "昵称长度在2-12个字符之间")]
    [InlineData("1234567890123", "昵称长度在2-12个字符之间")]
    [InlineData("管理员", "不能使用禁用词")]
    public void An_unfit_name_is_refused(string name, string toast)
    {
        game.Type(SysPanel.pd.unameTxt, name);
        game.Click("改名");

        Assert.Equal((toast, null), (game.Toast, game.TopPopup));
    }

    /// <summary>
    /// What was paid comes back: the free rename with 1, the 50,000 gems with 0. The cap of 0 lies
    /// below the balance, so a refund that obeyed it would lose the gems.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_rename_that_the_server_refuses_is_refunded_whatever_the_cap(int freeRenames)
    {
        (game.Player.reNameCount, PubData.maxGem) = (freeRenames, 0);
        game.Network.Answer(Content.USER_RENAME, TestNetwork.Saying("""{"isSuccess":false}"""));

        Rename("阿大");

        Assert.Single(game.Network.Sent);
        Assert.Equal(("无名氏", freeRenames, 60_000), Account(game.Reload()));
        Assert.Contains("60000", game.Texts);
    }

    /// <summary>
    /// The payment is taken and saved before the answer: 60,000 - 50,000 = 10,000 under the old
    /// name. If just the reply was spoilt, the server has the new name and the payment stands; if
    /// the server was not reached, the gems come back at the next start. The second restart shows
    /// that settling is not repeated.
    /// </summary>
    [Theory]
    [InlineData("reply lost", "阿大", 10_000)]
    [InlineData("reply garbled", "阿大", 10_000)]
    [InlineData("server unreachable", "无名氏", 60_000)]
    public void A_rename_without_an_answer_says_so_and_ends_as_the_server_has_it_after_the_next_start(
        string fault, string name, long gems)
    {
        game.Player.reNameCount = 0;
        Arrange(fault);
        Assert.Contains("未收到服务器的答复 , 新昵称和 50000 钻石将在下次登录时结算!", Rename("阿大"));
        Assert.Equal(("无名氏", 0, 10_000), Account(game.Reload()));

        RestoreNetwork();
        game.Restart();
        game.ClosePopups();

        Assert.Equal((name, 0, gems), Account(game.Reload()));
        game.Restart();
        Assert.Equal((name, 0, gems), Account(game.Reload()));
    }

    /// <summary>
    /// Both cases start from 110,000 gems. With 0 free renames two are paid for, leaving 10,000;
    /// with 1 the first is free and the second paid for, leaving 60,000.
    /// </summary>
    [Theory]
    [InlineData(0, "未收到服务器的答复 , 新昵称和 50000 钻石将在下次登录时结算!", 10_000)]
    [InlineData(1, "未收到服务器的答复 , 新昵称和免费改名次数将在下次登录时结算!", 60_000)]
    public void Until_a_rename_without_an_answer_is_settled_no_other_is_begun(int freeRenames, string told, long gems)
    {
        (game.Player.reNameCount, game.Player.gem) = (freeRenames, 110_000);
        Arrange("reply lost");
        Assert.Contains(told, Rename("阿大"));
        RestoreNetwork();
        game.Network.Sent.Clear();

        game.Type(SysPanel.pd.unameTxt, "阿二");
        game.Click("改名");
        Assert.Equal(("上次改名尚未结算 , 请下次登录后再改名!", null), (game.Toast, game.TopPopup));
        Assert.Empty(game.Network.Sent);

        game.Restart();
        game.ClosePopups();
        game.Click("系统");
        Rename("阿二");
        Assert.Equal(("阿二", 0, gems), Account(game.Reload()));
    }

    [Fact]
    public void With_no_rename_under_way_the_notice_leaves_the_name_as_it_is()
    {
        // A save brought from elsewhere: this server has the player as 无名氏.
        game.Player.meName = "阿大";
        PubData.SavePlayerData();
        game.Restart();
        game.ClosePopups();

        Assert.Equal(("阿大", 1, 60_000), Account(game.Reload()));
        game.Click("系统");
        Assert.True(game.Sees("阿大"));
    }

    /// <summary>
    /// The field is read right after the rename (now) and again after a restart (later). The two
    /// differ where the server took the name but its reply was spoilt: the old name stays until the
    /// start that settles it.
    /// </summary>
    [Theory]
    [InlineData("refused", "无名氏", "无名氏")]
    [InlineData("too dear", "无名氏", "无名氏")]
    [InlineData("reply lost", "无名氏", "阿大")]
    [InlineData("reply garbled", "无名氏", "阿大")]
    [InlineData("taken", "阿大", "阿大")]
    public void Once_a_rename_ends_the_field_holds_the_name_that_the_player_has(string outcome, string now, string later)
    {
        Arrange(outcome);
        Rename("阿大");
        Assert.Equal(now, SysPanel.pd.unameTxt.Text);

        // A server that took the name says so in its next notice.
        RestoreNetwork();
        game.Restart();
        game.ClosePopups();
        game.Click("系统");
        Assert.Equal(later, SysPanel.pd.unameTxt.Text);
    }

    /// <summary>
    /// The second entry meets the refusal, so the totals hold one payment on top of the starting
    /// 60,000 gems, such as 60,000 + 6,666 = 66,666.
    /// </summary>
    [Theory]
    [InlineData("qel666888", 66_666, 88_888, 1, "已获取")]
    [InlineData("SIXHEROES66", 70_000, 100_000, 0, "这个礼包码已经领取过了！")]
    public void A_gift_code_pays_once(string code, long gems, long gold, int pieces, string refusal)
    {
        Enter(code);
        game.ClosePopups();
        Enter(code);

        Assert.Contains(refusal, game.Texts);
        var saved = game.Reload();
        Assert.Equal((gems, gold, pieces), (saved.gem, saved.glod, saved.bas[Bag.EquipmentID].bagContent.Count));
    }

    /// <summary>
    /// Nothing is sent for the entries of five and eight characters, for a code already listed in
    /// rawNos, or for a qel code with 11 pieces in the bag. With 10 pieces the long qel code tries
    /// RAW_BYNO and then GET_RAW_CODE. The 11-character code without qel goes straight to
    /// GET_RAW_CODE, even with 11 pieces.
    /// </summary>
    [Theory]
    [InlineData("qel12", 0)]
    [InlineData("abcdefgh", 0)]
    [InlineData("qel123456", 0)]
    [InlineData("qel1234", 10, Content.RAW_BYNO)]
    [InlineData("qel00000000", 10, Content.RAW_BYNO, Content.GET_RAW_CODE)]
    [InlineData("qel00000000", 11)]
    [InlineData("abcdefghijk", 11, Content.GET_RAW_CODE)]
    public void The_form_of_a_code_and_the_room_in_the_bag_decide_where_it_is_sent(string code, int pieces, params string[] paths)
    {
        game.Player.rawNos = ",qel123456,";
        Saves.WithBag(pieces)(game.Player);

        Enter(code);

        Assert.Equal(paths, game.Network.Sent.Select(request => request.Path));
        Assert.Equal(",qel123456,", game.Player.rawNos);
    }

    [Theory]
    [InlineData("", "输入数字编号可以查询帮助信息")]
    [InlineData("1", "合成规则")]
    [InlineData("2", "重铸规则")]
    [InlineData("3", "效果说明")]
    [InlineData("2222", "更多帮助信息制作中!")]
    public void A_short_entry_is_a_help_number(string number, string help)
    {
        Enter(number);

        Assert.True(game.Sees(help));
    }

    [Fact]
    public void The_account_can_be_copied()
    {
        game.Click("复制");

        Assert.Equal(game.Player.meid, game.Device.Clipboard);
    }

    [Fact]
    public void The_music_switch_works_at_once_and_is_remembered()
    {
        game.Click("已关闭");
        AssertMusicStarts();
        game.Restart();
        AssertMusicStarts();

        game.ClosePopups();
        game.Click("系统");
        game.Click("已开启");
        Assert.Equal((false, 0), (game.Audio.IsPlaying, game.Reload().isMusic));

        // The tune is rendered in real time, on another thread.
        void AssertMusicStarts() => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return game.Audio.IsPlaying;
            },
            TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void The_chat_group_is_offered_where_there_is_one_and_opens_by_its_link_or_else_is_named()
    {
        Assert.False(game.Sees("玩家交流"));
        Assert.Null(game.FindCaption("加入QQ群"));

        Settings.Current = game.Settings with
        {
            ChatGroupPage = "https://chat.example",
            ChatGroupKey = "K3y",
            ChatGroupNumber = "42",
        };
        // Leaving for another screen and coming back lets the system screen show the changed
        // settings.
        game.Click("集市");
        game.Click("系统");
        game.Click("加入QQ群");
        // The page link is itself the value of the url parameter, so its own ?, & and = must
        // arrive percent-encoded.
        Assert.Equal(
            "mqqopensdkapi://bizAgent/qm/qr?url=https%3A%2F%2Fchat.example"
            + "%2Fcgi-bin%2Fqm%2Fqr%3Ffrom%3Dapp%26p%3Dandroid%26jump_from%3Dwebapi%26k%3DK3y",
            Assert.Single(game.Device.OpenedLinks));

        game.Device.CanOpenLinks = false;
        game.Click("加入QQ群");
        Assert.True(game.Sees("群号:42"));
    }

    static (string? Name, int FreeRenames, long Gems) Account(PlayerEntity player) =>
        (player.meName, player.reNameCount, player.gem);

    /// <summary>Sets up what happens to the next rename, from the server's taking it to its reply's loss.</summary>
    void Arrange(string outcome)
    {
        switch (outcome)
        {
            case "taken":
                break;
            case "refused":
                game.Network.Answer(Content.USER_RENAME, TestNetwork.Saying("""{"isSuccess":false}"""));
                break;
            case "too dear":
                (game.Player.reNameCount, game.Player.gem) = (0, 0);
                break;
            case "server unreachable":
                game.Network.Answer(Content.USER_RENAME, TestNetwork.Down);
                break;
            case "reply lost":
                game.Network.LosesReplies = true;
                break;
            case "reply garbled":
                game.Network.Distort = _ => "nonsense";
                break;
            default:
                throw new ArgumentException($"No rename ends as '{outcome}'.", nameof(outcome));
        }
    }

    void RestoreNetwork() => (game.Network.LosesReplies, game.Network.Distort, game.Network.Tamper) = (false, null, null);

    /// <returns>What the game showed once it was over, before its windows were closed.</returns>
    List<string> Rename(string name)
    {
        game.Type(SysPanel.pd.unameTxt, name);
        game.Click("改名");
        game.Click("确定");
        // Copied before ClosePopups, because the message about an unanswered rename would be gone
        // with the windows.
        var seen = game.Texts.ToList();
        game.ClosePopups();
        return seen;
    }

    void Enter(string text)
    {
        game.Type(SysPanel.pd.helpTxt, text);
        game.Click("兑换 / 查询");
    }
}
