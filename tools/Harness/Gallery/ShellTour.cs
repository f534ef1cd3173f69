/*
 * Launches the game from its start screen, goes through the announcement and home, then raises
 * popups directly to picture each, some again over two different tabs. It ends with the connection
 * error, the waiting panel and the fatal screen. ShootPopup closes what it pictures; plain Shoot
 * is used where the next step still needs the popup.
 */
namespace SixHeroes.Harness;

sealed class ShellTour : Tour
{
    protected override void Walk()
    {
        Game.Launch();
        Shoot("start");
        Game.PressStart();
        ShootPopup("announcement");

        Game.Click("属性加成");
        // The confirmation has to stay open for the click that answers it.
        Shoot("confirmation");
        Game.Click("确定");
        PubData.pd.CreateMoveMessage("欢迎来到六英传 , 祝你旗开得胜!");
        Shoot("home");
        Game.Click("新手帮助");
        ShootPopup("help");
        Game.Click("活动");
        Shoot("activities", settleSeconds: 30);

        PubData.PsTitleExplain();
        ShootPopup("notice");
        PubData.pd.CreateRedConform("重要提醒", "难度提升,请更换人物装备到20级,并重铸装备");
        ShootPopup("warning");
        PubData.pd.CreateCountItem(RewardKind.Gem, IsLate ? 100000 : 3776);
        ShootPopup("amount");
        PubData.pd.CreateGetItemWin(PubData.EBag.bagContent.GetAt(0).Value);
        ShootPopup("item");
        // The total passed on is the sum of just these pieces' sale prices, three late and one
        // early.
        var sold = PubData.EBag.bagContent.Values.Take(IsLate ? 3 : 1).ToList();
        PubData.pd.CreateSoldWin(sold, sold.Sum(piece => piece.itemSale));
        ShootPopup("sold");
        BGMain.pd.Add(new GetItems(PubData.EBag.bagContent.Values.Take(5)));
        ShootPopup("items");
        PubData.ParseRawByNo(Reply.Parse("""
            {"list": [
              {"itemCode": "0", "itemCount": "3776"},
              {"itemCode": "5", "itemCount": "300"},
              {"itemCode": "1", "itemCount": "50000"}
            ]}
            """).List("list"));
        Shoot("long-reward");
        // The popup was left open to be scrolled to its end. Single throws unless it holds exactly
        // one scroll view.
        Game.All<ScrollView>(Game.TopPopup).Single().Position = float.MaxValue;
        ShootPopup("long-reward-end");
        BGMain.pd.Add(new KeyInName("输入昵称", "昵称长度在2-12个字符之间"));
        ShootPopup("name");

        // The tab's name goes into the stop, which keeps the pictures of the two rounds apart.
        foreach (var (tab, name) in (ReadOnlySpan<(string, string)>)[("集市", "home"), ("背包", "bag")])
        {
            Game.Click(tab);
            PubData.pd.CreateNotice("警告", "连接服务器失败 , 请联系管理员!");
            ShootPopup($"warning-over-{name}");
            PubData.pd.CreateCountItem(RewardKind.Gem, 30);
            ShootPopup($"map-diamonds-over-{name}");
            PubData.pd.CreateGetItemWin(PubData.EBag.bagContent.GetAt(0).Value);
            ShootPopup($"item-over-{name}");
        }

        Game.Click("集市");
        Loading.pd.OnError("出现异常,请稍后再试或联系管理员!");
        Shoot("offline");
        NetWorkUtils.pd.loadPanel.Show();
        Shoot("waiting");

        // This must come last: it destroys the whole scene, and with it the tabs and panels that
        // the earlier stops click.
        Engine.Stage.Root.DestroyChildren();
        Engine.Stage.Root.Add(new FatalScene("无法读取存档 Player.json\n文件未被改动。请用备份替换它，或将它移走后重新开始游戏。"));
        Shoot("fatal");
    }
}
