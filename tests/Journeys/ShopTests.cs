/*
 * Buys, restocks and claims in the chest shop and the black market, and checks prices, stock,
 * limits and what lands in the bag. The helpers read the chests on show from the panel but the bag
 * from the save, so a purchase counts only once it is written. Whether stock was kept or replaced
 * is told by comparing the chests taken before and after. Free chests also need a server reply,
 * which some tests hold back in order to change the game before it comes.
 */
namespace SixHeroes.Tests;

public sealed class ShopTests
{
    const string BagFull = "背包已满 , 无法打开宝箱!";

    static TestGame OpenShop(Action<PlayerEntity>? save)
    {
        var game = TestGame.Start(save);
        game.Click("商店");
        return game;
    }

    static ChestEntity ChestIn(Node holder) => ((Chest)holder.Children[0]).chest;

    static List<ChestEntity> OnShow(TestGame game) => game.All<Chest>().ConvertAll(card => card.chest);

    static List<Item> SavedBag(TestGame game) => [.. game.Reload().bas["ebag"].bagContent.Values];

    static void Turn(TestGame game, string way) =>
        game.Click(game.All<Button>().Find(button => button.Name == "UI/arrow_" + way)!);

    static void Confirm(TestGame game, string button)
    {
        game.Click(button);
        game.Click("确定");
    }

    /// <summary>
    /// Leaves the countdown one second and waits 1.2, so that it has run out and the chest is ready
    /// when this returns.
    /// </summary>
    static void RipenFirstChest(TestGame game)
    {
        (game.Player.freeChest1Time, PubData.freeChestTime1) = (0, 1);
        MainPanel.pd.SetChest1(0);
        game.Wait(1.2f);
    }

    [Theory]
    [InlineData(ChestKind.Gold, "金币不足 , 无法购买!")]
    [InlineData(ChestKind.Gem, "钻石不足 , 无法购买!")]
    public void A_chest_takes_its_exact_price_gives_what_it_promised_and_is_replaced(ChestKind kind, string refusal)
    {
        using var game = OpenShop(Saves.WithWarrior(level: 25));
        var holder = kind == ChestKind.Gold ? Shop.pd.goldPanel2 : Shop.pd.gemPanel2;
        var chest = ChestIn(holder);
        // A ref to the player's own field, so that setting balance changes the purse the shop
        // reads. One below the price is refused; adding 1 makes it exact and leaves 0.
        ref var balance = ref kind == ChestKind.Gold ? ref game.Player.glod : ref game.Player.gem;
        balance = chest.csaleCount - 1;
        game.Click(holder);
        Assert.Equal(refusal, game.Toast);

        balance++;
        game.Click(holder);
        var piece = Assert.Single(SavedBag(game));
        // A hero of level 25 gets chests of level 20, the step below.
        Assert.Equal(20, piece.itemEquipLevel);
        Assert.Equal((chest.cpoint, chest.cset), (piece.equipItem.itemEquipType, piece.equipItem.isSet));
        Assert.Equal((0, 0), (game.Reload().glod, game.Reload().gem));
        Assert.IsType<GetItem>(game.TopPopup);
        Assert.NotSame(chest, ChestIn(holder));
    }

    [Fact]
    public void The_automatic_sale_takes_a_gold_chests_piece_and_spares_a_diamond_chests()
    {
        using var game = OpenShop(Saves.WithWarrior(gold: 9000, gems: 9000) + (player => player.autos = player.autog = true));
        // The same ctype on both leaves the currency to decide whether the piece is sold at once.
        ChestIn(Shop.pd.goldPanel1).ctype = ChestIn(Shop.pd.gemPanel1).ctype = 1;
        game.Click(Shop.pd.goldPanel1);
        game.ClosePopups();
        Assert.Empty(SavedBag(game));
        game.Click(Shop.pd.gemPanel1);
        Assert.Single(SavedBag(game));
    }

    [Fact]
    public void Each_level_up_to_the_teams_keeps_its_own_stock()
    {
        using var game = OpenShop(Saves.WithWarrior(level: 29));
        // Level 29 opens on the stock of level 20. The steps are 1, 10 and 20: turning left at 1
        // stays there, and turning right at 20 is refused with the toast checked below.
        var stock = OnShow(game);
        (string, int)[] turns = [("left", 10), ("left", 1), ("left", 1), ("right", 10), ("right", 20), ("right", 20)];
        foreach (var (way, level) in turns)
        {
            Turn(game, way);
            Assert.True(game.Sees($"{level}级宝箱"));
            Assert.All(OnShow(game), chest => Assert.Equal(level, chest.clevel));
        }
        Assert.Equal("当前出战英雄的等级不足!", game.Toast);
        // Back at 20 after visits to 10 and 1, the same chests stand there, so turning makes no
        // new stock.
        Assert.Equal(stock, OnShow(game));
    }

    [Fact]
    public void Without_a_hero_chests_are_of_level_one_and_have_a_price()
    {
        using var game = OpenShop(null);
        Assert.Equal(1, Shop.pd.actiLevel);
        Assert.True(ChestIn(Shop.pd.goldPanel1).csaleCount > 0);
    }

    [Theory]
    [InlineData("金币刷新", 0, 1000, "金币不足 , 刷新失败!")]
    [InlineData("钻石刷新", 3000, 0, "钻石不足 , 刷新失败!")]
    public void A_paid_restock_replaces_all_but_the_free_chests(string button, long goldLeft, long gemsLeft, string refusal)
    {
        using var game = OpenShop(Saves.WithWarrior(level: 10, gold: 3000, gems: 1000));
        var stock = OnShow(game);
        Confirm(game, button);
        // The first three cards are the free chests. What remains of the old stock must be just
        // those, in their old order.
        Assert.Equal(stock[..3], OnShow(game).Intersect(stock));
        Assert.Equal((goldLeft, gemsLeft), (game.Reload().glod, game.Reload().gem));

        // The first restock used up the 3,000 gold or the 1,000 gems, so the second is refused and
        // must not touch the stock.
        stock = OnShow(game);
        Confirm(game, button);
        Assert.Equal(refusal, game.Toast);
        Assert.Equal(stock, OnShow(game));
    }

    [Fact]
    public void The_offers_restock_give_a_chest_and_give_diamonds_within_the_days_limits()
    {
        using var game = OpenShop(Saves.WithWarrior(level: 10));
        // One chest and one gift of diamonds are left for the day, so the second click on either
        // offer in the loop is refused.
        game.Player.count.ggChestCount = game.Player.count.lookCount = 1;
        var stock = OnShow(game);
        game.Click("广告刷新");
        Assert.Equal(stock[..3], OnShow(game).Intersect(stock));

        foreach (var (offer, refusal) in new[] { ("广告宝箱", "今日免费广告宝箱已达上限"), ("广告钻石", "今日钻石广告已达上限") })
        {
            Confirm(game, offer);
            game.ClosePopups();
            game.Click(offer);
            Assert.Equal(refusal, game.Toast);
        }
        Assert.Equal(("X0", "X0"), (Shop.pd.gcTxt.Text, Shop.pd.gmTxt.Text));
        Assert.Equal(10, Assert.Single(SavedBag(game)).itemEquipLevel);
        Assert.InRange(game.Reload().gem, 1000, 2999);
    }

    [Fact]
    public void A_free_chest_opens_once_however_it_is_clicked_and_whatever_level_is_turned_to_meanwhile()
    {
        using var game = OpenShop(Saves.WithWarrior(level: 10));
        RipenFirstChest(game);
        game.Network.Hold();
        game.Click("免费领取");
        game.Click("免费领取");
        // Level 1 is now on show, yet the reply must open the level 10 chest that was clicked, and
        // the click that follows must not send a second claim.
        Turn(game, "left");
        game.Click("免费领取");
        game.Network.Release();
        game.Step(2);

        var claim = Assert.Single(game.Network.Sent, request => request.Path == Content.FREE_CHEST);
        Assert.EndsWith("\"chestpoint\":\"1\"}", claim.Json);
        Assert.Equal(10, Assert.Single(SavedBag(game)).itemEquipLevel);
        Assert.Equal(3600, game.Reload().freeChest1Time);
        game.ClosePopups();
        game.Click(Shop.pd.freePanel1);
        Assert.True(game.Sees("免费宝箱倒计时还未结束!"));
    }

    [Fact]
    public void A_free_chest_stays_ready_when_the_claim_is_lost_or_the_bag_fills_meanwhile()
    {
        using var game = OpenShop(Saves.WithWarrior());
        RipenFirstChest(game);
        game.Network.Answer(Content.FREE_CHEST, TestNetwork.Down);
        game.Click("免费领取");
        Assert.True(game.Sees("连接服务器失败"));
        game.ClosePopups();

        game.Network.Tamper = null;
        game.Network.Hold();
        game.Click("免费领取");
        // Fills the bag between the claim and its reply. The chest cannot be opened then, and has
        // to stay ready instead of being used up.
        Saves.WithBag(18)(game.Player);
        game.Network.Release();
        game.Step(2);
        Assert.Equal((BagFull, 18), (game.Toast, PubData.EBag.bagContent.Count));

        PubData.EBag.bagContent.Clear();
        game.Click("免费领取");
        Assert.Single(SavedBag(game));
    }

    [Fact]
    public void The_time_waited_for_a_free_chest_survives_a_start_without_the_server()
    {
        using var game = OpenShop(Saves.WithWarrior(gold: 9000));
        game.Wait(30);
        // The purchase writes the save, and with it the 30 seconds waited: 3600 - 30 = 3570. The
        // one after the restart writes it again, when the start has had no reply.
        game.Click(Shop.pd.goldPanel1);

        game.Network.Tamper = _ => TestNetwork.Down;
        game.Restart();
        game.Click("商店");
        game.Click(Shop.pd.goldPanel1);
        Assert.Equal(2, SavedBag(game).Count);
        Assert.InRange(game.Reload().freeChest1Time, 3565, 3570);
    }

    [Fact]
    public void The_black_market_sells_an_offer_once_within_the_days_purchases()
    {
        using var game = TestGame.Start(Saves.WithWarrior() + Saves.WithBag(18) + (player => player.count.bshopCount = 1));
        game.Click("黑市");
        var offers = game.All<BlackItem>();
        var (offer, piece) = (offers[4], offers[4].item);
        // The bag is full and the purse too small at once, and the bag is what the refusal names.
        game.Click(offer.buyBtn);
        Assert.Equal("背包已满 , 无法购买!", game.Toast);
        PubData.EBag.bagContent.Clear();
        game.Click(offer.buyBtn);
        Assert.Equal("钻石不足 , 无法购买", game.Toast);

        // The exact price is level times 1,000 times itemLevel as a number, so level 10 with a
        // value of 2 would cost 20,000.
        game.Player.gem = piece.itemEquipLevel * 1000 * (int)piece.itemLevel;
        game.Click(offer.buyBtn);
        game.ClosePopups();
        Assert.Equal((piece.itemCode, 0), (Assert.Single(SavedBag(game)).itemCode, game.Reload().gem));
        Assert.Equal(("已售", false), (offer.buyBtn.Text, offer.buyBtn.Enabled));
        Assert.True(game.Sees("购买次数:0 / 1"));
        // The purse is empty as well, so this toast shows that the day's count is checked before
        // the price.
        game.Click(offers[0].buyBtn);
        Assert.Equal("今日购买次数已用完 , 请明日再来!", game.Toast);

        Confirm(game, "刷新货物");
        Assert.Equal(9, game.All<BlackItem>().Except(offers).Count());
        Assert.False(game.Sees("已售"));
    }
}
