/*
 * Checks how toasts, notices, dialogs, reward windows and the banner open, take clicks and go
 * away. Windows that come by themselves are modeless while they offer a way out: a click beside
 * them reaches the screen, and whether it also closes them depends on how long they have been up
 * and on whether it moves the player. Dialogs that the player opened, and the offline earnings,
 * hold the screen instead. OpenByItself creates the first sort by name, and the theories run the
 * same steps over each kind.
 */
namespace SixHeroes.Tests;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets a fresh game,
    /// which Dispose ends.
    /// </summary>
    readonly TestGame game = TestGame.Start(Saves.WithWarrior());

    [Fact]
    public void A_toast_replaces_the_last_and_goes_when_the_first_ones_time_is_up()
    {
        PubData.pd.CreateMessage("一");
        game.Wait(1);
        PubData.pd.CreateMessage("二");
        Assert.Equal("二", Assert.Single(game.All<Message>()).Text);
        // Now 2.1 s after the first toast but only 1.1 s after the second: the replacement takes
        // over the time already running instead of starting its own.
        game.Wait(1.1f);
        Assert.Null(game.Toast);
    }

    [Fact]
    public void A_notice_counts_down_and_closes_by_itself_only_while_battles_repeat()
    {
        PubData.pd.CreateNotice("提示", "内容");
        Assert.Contains("提示(30)", game.Texts);
        // Longer than the 30 s countdown, which stops at 0 and leaves the notice open. Only when
        // autoAttack is on does the next step close it.
        game.Wait(40);
        Assert.Contains("提示(0)", game.Texts);

        PubData.autoAttack = true;
        game.Step();
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_dialog_swallows_clicks_beside_it_and_cancelling_does_nothing()
    {
        game.Click("属性加成");
        // The shop's tab lies outside the dialog. Had the click gone through, the current panel
        // would no longer be MeRolesManager.
        game.ClickAt(MainPanel.pd.TabOf(Shop.pd).Bounds.Center);
        game.Click("取消");
        Assert.Same(MeRolesManager.pd, PubData.currOpenPanel);
        Assert.Equal(0, game.Player.count.ggDoneCount);
    }

    [Fact]
    public void A_second_explanation_replaces_the_first_and_a_long_one_keeps_its_button_in_reach()
    {
        PubData.ShowMergeExplain();
        // With 200 lines the text is far taller than the stage, so the click on the button works
        // only if the text doesn't push it out. No popup may be left afterwards, which also proves
        // that the first explanation is gone.
        PubData.pd.CreateExplain("很长", string.Concat(Enumerable.Repeat("很长的一行\r\n", 200)));
        game.Wait(1);
        game.Click("关闭");
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_banner_takes_a_second_for_every_12_units_and_then_hides_its_strip()
    {
        PubData.pd.CreateMoveMessage("一二三四五六");
        var seconds = game.WaitUntil(() => !MainPanel.pd.moveMsgPanel.Visible);
        // Each of the six full-width characters is as wide as the font size, so at a size of 20,
        // for example, 120 units would take 10 s.
        Assert.Equal(6 * Theme.Small.Size / 12, seconds, tolerance: 0.1f);
    }

    /// <summary>The windows that come by themselves, and whether a click on the window itself closes it.</summary>
    public static TheoryData<string, bool> WindowsThatComeByThemselves => new()
    {
        { "diamonds", true },
        { "piece", true },
        { "warning", true },
        { "milestone", false },
        { "question", false },
        { "red warning", false },
    };

    /// <summary>Those windows, for what they all do alike.</summary>
    public static TheoryData<string> KindsThatComeByThemselves => new(WindowsThatComeByThemselves.Select(row => (string)row[0]));

    /// <summary>
    /// A kind listed in WindowsThatComeByThemselves needs a case here. An unknown one opens
    /// nothing, and the tests then fail on a missing window.
    /// </summary>
    static void OpenByItself(string kind)
    {
        switch (kind)
        {
            case "diamonds": PubData.pd.CreateCountItem(RewardKind.Gem, 30); break;
            case "piece": PubData.pd.CreateGetItemWin(PubData.CreateEquipItem(10, Quality.Orange, RoleEquiping.Slots[0], set: 0, eid: null)); break;
            case "warning": PubData.pd.CreateNotice("警告", "连接服务器失败 , 请联系管理员!"); break;
            case "milestone": PubData.pd.CreateExplain("等级解锁", "恭喜您提升到10级"); break;
            case "question": PubData.pd.CreateConform("友情提醒", "是否需要加入?", ConformType.JoinChatGroup); break;
            case "red warning": PubData.pd.CreateRedConform("重要提醒", "难度提升"); break;
        }
    }

    [Theory]
    [MemberData(nameof(KindsThatComeByThemselves))]
    public void A_window_that_comes_by_itself_goes_at_the_first_click_and_lets_one_beside_it_through(string kind)
    {
        OpenByItself(kind);
        var window = game.TopPopup!;
        game.Step();
        Assert.True(window.IsModeless, "it leaves the screen to the player");
        Assert.Null(window.Background);

        // The window has been up for a single step, yet it goes, because this click changes the
        // screen.
        game.ClickAt(MainPanel.pd.TabOf(Shop.pd).Bounds.Center);
        Assert.Same(Shop.pd, PubData.currOpenPanel);
        Assert.Null(game.TopPopup);

        OpenByItself(kind);
        // Once settled, a click beside the window closes it even where it moves the player
        // nowhere. The next test makes the same click without this wait, and the window stays.
        game.Wait(Popup.SettlingSeconds);
        game.ClickAt(new Vector2(Stage.Width / 2, 40));
        Assert.Null(game.TopPopup);
    }

    [Theory]
    [MemberData(nameof(KindsThatComeByThemselves))]
    public void A_click_meant_for_the_screen_before_a_window_came_reaches_the_screen_and_moving_away_ends_the_window(
        string kind)
    {
        OpenByItself(kind);
        var window = game.TopPopup!;
        // Made before the window has settled, the click counts as meant for the screen, so it must
        // not close what the player has hardly seen.
        game.ClickAt(new Vector2(Stage.Width / 2, 40));
        Assert.Same(window, game.TopPopup);

        game.ClickAt(MainPanel.pd.TabOf(MeRoles.pd).Bounds.Center);
        Assert.Same(MeRoles.pd, PubData.currOpenPanel);
        Assert.Null(game.TopPopup);
    }

    [Theory]
    [MemberData(nameof(WindowsThatComeByThemselves))]
    public void A_click_on_a_window_that_came_by_itself_is_its_own_and_Escape_takes_its_way_out(
        string kind, bool closesAtAClickOnIt)
    {
        OpenByItself(kind);
        game.Wait(Popup.SettlingSeconds);
        Engine.Stage.Input.Escape();
        // The step lets the game handle the key before the result is checked.
        game.Step();
        Assert.Null(game.TopPopup);
        Assert.Equal(0, game.Player.count.ggDoneCount);

        OpenByItself(kind);
        var window = game.TopPopup!;
        game.Wait(Popup.SettlingSeconds);
        // A spot inside the window, measured from the corner of its first child. Reward windows
        // and the warning close there, while those with a text to read or a choice to make stay.
        // In both cases the click must not reach the screen below, so the panel is unchanged.
        game.ClickAt(window.Children[0].Bounds.Position + new Vector2(40, 160));
        Assert.Equal(closesAtAClickOnIt, window.IsDestroyed);
        Assert.Same(MeRolesManager.pd, PubData.currOpenPanel);
    }

    [Fact]
    public void A_list_scrolled_beside_a_window_that_came_by_itself_leaves_the_window()
    {
        // WithBag gives an action on a player, applied here to the running one before the bag
        // opens, so that the list is long enough to scroll.
        Saves.WithBag(30)(game.Player);
        game.Click("背包");
        var list = game.One<ScrollView>(game.One<BagGrid>());
        PubData.pd.CreateCountItem(RewardKind.Gem, 30);
        var window = game.TopPopup!;
        game.Wait(Popup.SettlingSeconds);

        var from = new Vector2(list.Bounds.Center.X, list.Bounds.Bottom - 40);
        var to = from - new Vector2(0, 200);
        // Guards the premise: if either end of the drag lay on the window, the test would say
        // nothing about scrolling beside it.
        Assert.False(window.IsOnWindow(from) || window.IsOnWindow(to), "the drag is beside the window");
        game.Drag(from, to);

        Assert.True(list.Position > 0, "the list scrolled");
        Assert.Same(window, game.TopPopup);
    }

    [Fact]
    public void A_window_that_comes_just_after_a_click_that_moves_the_player_stays_on_the_new_screen()
    {
        PubData.pd.CreateCountItem(RewardKind.Gem, 30);
        var tab = MainPanel.pd.TabOf(Shop.pd).Bounds.Center;
        // Pressed and released directly on the stage, so that the notice is created before a step
        // handles the click. The change of screen must then end the older diamond window and spare
        // the notice.
        Engine.Stage.Input.Press(tab);
        Engine.Stage.Input.Release(tab);
        PubData.pd.CreateNotice("网络预警", "连接到服务器异常 , 请检查您的网络是否正常!");
        game.Step(2);
        Assert.Same(Shop.pd, PubData.currOpenPanel);
        Assert.IsType<Notice>(Assert.Single(game.All<Popup>()));
    }

    [Fact]
    public void A_window_that_comes_by_itself_with_no_way_out_is_modal()
    {
        PubData.OweOfflineEarnings(10);
        PubData.CreateOffLine();
        game.Wait(Popup.SettlingSeconds);
        // Even after the settling time the tab gets no click, since this window can be left only
        // by a choice made in it.
        game.ClickAt(MainPanel.pd.TabOf(Shop.pd).Bounds.Center);
        Assert.IsType<OffLine>(game.TopPopup);
        Assert.Same(MeRolesManager.pd, PubData.currOpenPanel);
    }

    [Fact]
    public void A_banner_crosses_the_top_bar_and_covers_neither_a_screen_nor_the_amounts()
    {
        game.Click("英雄");
        PubData.pd.CreateMoveMessage("一二三四五六");
        game.Step();

        var strip = MainPanel.pd.moveMsgPanel.Bounds;
        Assert.True(strip.Intersect(MeRoles.pd.Bounds).IsEmpty, $"{strip} over {MeRoles.pd.Bounds}");
        // The strip lies within the title panel, so its own labels are taken out; they would
        // overlap it by nature.
        var amounts = game.All<Label>(TitlePanel.pd).Except(game.All<Label>(MainPanel.pd.moveMsgPanel));
        Assert.All(amounts, amount => Assert.True(strip.Intersect(amount.Bounds).IsEmpty, $"{strip} over {amount.Bounds}"));
        Assert.True(game.Sees("一二三四五六"));
    }

    [Fact]
    public void A_container_is_fitted_to_the_rows_of_its_grid()
    {
        var container = new Node();
        // Seven children in three columns need three rows: 3 * 100 + 2 * 10 for the gaps + 2 * 5
        // for the padding = 330.
        PubData.SetGrid(container, new Grid(3, cellHeight: 100, gap: 10).Padded(5), childCount: 7);
        Assert.Equal(330, container.Height);
    }

    [Fact]
    public void A_short_grant_shows_a_window_for_each_reward_and_a_long_one_a_single_list_that_scrolls()
    {
        Grant("""
            [{"itemCode": "0", "itemCount": "11"}, {"itemCode": "1", "itemCount": "22"}, {"itemCode": "5", "itemCount": "1"}]
            """);
        Assert.Equal(
            [typeof(GetCountItem), typeof(GetCountItem), typeof(GetItem)],
            game.All<Popup>().Select(popup => popup.GetType()));
        game.ClosePopups();

        // An amount of diamonds or gold takes one tile whatever its size, and pieces take one
        // each: 1 + 300 + 1 = 302. The tiles keep the order of the list, so the diamonds come
        // first and the gold last.
        Grant("""
            [{"itemCode": "0", "itemCount": "11"}, {"itemCode": "5", "itemCount": "300"}, {"itemCode": "1", "itemCount": "22"}]
            """);
        game.Step();
        var list = Assert.IsType<GetItems>(Assert.Single(game.All<Popup>()));
        var tiles = game.All<RewardTile>(list);
        Assert.Equal(302, tiles.Count);
        Assert.Equal(("X 11", "X 22"), (Amount(tiles[0]), Amount(tiles[^1])));
        Assert.True(game.Sees("共 302 项"));

        var view = game.All<ScrollView>(list).Single();
        Assert.Equal((true, false), (InView(tiles[0]), InView(tiles[^1])));
        // Far past the end, so the view stops at the last row and the last tile comes into sight.
        view.Position = float.MaxValue;
        game.Step();
        Assert.Equal((false, true), (InView(tiles[0]), InView(tiles[^1])));

        game.ClosePopup();
        game.Step();
        Assert.Null(game.TopPopup);

        string Amount(Node tile) => game.All<Label>(tile).Single().Text;

        // Allows one unit at each edge for rounding in the layout.
        bool InView(Node tile) => tile.Bounds.Y >= view.Bounds.Y - 1 && tile.Bounds.Bottom <= view.Bounds.Bottom + 1;
    }

    [Fact]
    public void Escape_does_what_cancel_or_close_does_and_leaves_a_choice_without_either_open()
    {
        game.Click("属性加成");
        Assert.IsType<Conform>(game.TopPopup);
        Engine.Stage.Input.Escape();
        game.Step();
        Assert.Equal((null, 0), (game.TopPopup, game.Player.count.ggDoneCount));

        game.Click("公告");
        Assert.IsType<Explain>(game.TopPopup);
        Engine.Stage.Input.Escape();
        game.Step();
        Assert.Null(game.TopPopup);

        // Puts the offline earnings over an explanation that the player opened. Escape goes to the
        // top window, which has no way out, and must not close the explanation beneath it instead.
        PubData.OweOfflineEarnings(10);
        game.Click("新手帮助");
        PubData.CreateOffLine();
        game.Wait(Popup.SettlingSeconds);
        Engine.Stage.Input.Escape();
        game.Step();
        Assert.Equal([typeof(Explain), typeof(OffLine)], game.All<Popup>().Select(popup => popup.GetType()));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In a raw string with two dollar signs only double braces insert a value, so the single ones
    /// are plain JSON.
    /// </summary>
    static void Grant(string json) => PubData.ParseRawByNo(Reply.Parse($$"""{"list": {{json}} }""").List("list"));
}
