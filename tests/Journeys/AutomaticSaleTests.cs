/*
 * Gives the player a plain piece in different ways while the automatic sale is switched on, then
 * checks the save, the diamonds and the reward windows. The first two tests look up a delegate in
 * Grants by its name; it drives the game and returns the diamonds spent, so one balance equation
 * serves bought and free pieces alike. The last test hands over its own piece to compare what
 * stays with what goes. The grants work on static state such as PubData and Shop.pd, so a game
 * must be started before one runs.
 */
namespace SixHeroes.Tests;

public sealed class AutomaticSaleTests
{
    /// <summary>
    /// Each way of being given a plain piece, at level 1, where no chest holds a set piece. Each tells the diamonds that it
    /// cost.
    /// </summary>
    static readonly Dictionary<string, Func<TestGame, long>> Grants = new()
    {
        ["gold chest"] = game => BuyChest(game, Shop.pd.goldPanel1),
        ["diamond chest"] = game => BuyChest(game, Shop.pd.gemPanel1),
        ["gold chest, with diamonds at their cap"] = game =>
        {
            // With the cap lowered to the present balance there is no room for the price of a sold
            // piece, so this piece is expected to stay in the bag. The chest itself is not paid in
            // diamonds.
            PubData.maxGem = game.Player.gem;
            return BuyChest(game, Shop.pd.goldPanel1);
        },
        ["free chest"] = game =>
        {
            game.Click("商店");
            (game.Player.freeChest1Time, PubData.freeChestTime1) = (0, 1);
            // The shop is opened first because the last click needs its free button on show. The
            // wait then lets the game run on with the changed times before that click.
            MainPanel.pd.SetChest1(0);
            game.Wait(1.2f);
            game.Click("免费领取");
            return 0;
        },
        ["black market"] = game =>
        {
            var offer = OfferOfBlackMarket(game, Quality.Green);
            game.Click(offer.buyBtn);
            return offer.Price;
        },
        ["wheel"] = _ =>
        {
            PubData.GetLuckItem("Chest_1");
            return 0;
        },
        ["merge"] = _ =>
        {
            (Merge.pd.equipPanel1.Piece, Merge.pd.equipPanel2.Piece) = (GreenPiece(), GreenPiece());
            // Both pieces go straight into the panels and never into the bag, so only the merged
            // piece could be found there afterwards.
            Merge.pd.EquipMerge1();
            return 0;
        },
        ["sign-in"] = _ =>
        {
            // Saved explicitly, since the test judges the result by the reloaded player.
            PubData.GetRawByDay(3);
            PubData.SavePlayerData();
            return 0;
        },
    };

    /// <summary>
    /// isSold is false for what was bought with diamonds, for the sign-in and where the cap leaves
    /// no room. The piece must then lie in the bag and be shown under its own name.
    /// </summary>
    [Theory]
    [InlineData("gold chest", true)]
    [InlineData("free chest", true)]
    [InlineData("wheel", true)]
    [InlineData("merge", true)]
    [InlineData("black market", false)]
    [InlineData("diamond chest", false)]
    [InlineData("gold chest, with diamonds at their cap", false)]
    [InlineData("sign-in", false)]
    public void A_reward_window_shows_what_the_automatic_sale_left_of_a_new_piece(string grant, bool isSold)
    {
        // The save steps are delegates joined with +, so they run in order on the same player:
        // first the warrior and its money, then the switches.
        using var game = TestGame.Start(Saves.WithWarrior(gold: 1_000_000, gems: 1_000_000) + SellingAllPlainPieces);
        var gems = game.Player.gem;

        var spent = Grants[grant](game);

        var saved = game.Reload();
        var window = Assert.Single(game.All<RewardWindow>());
        var texts = TextsOf(game, window);
        if (isSold)
        {
            Assert.Empty(saved.bas[Bag.EquipmentID].bagContent);
            Assert.IsType<SoldPieces>(window);
            // Adding the cost back to the change in the balance gives the income of the sale. For
            // example, 1,000,000 before, nothing spent and 1,000,050 after must be shown as "X
            // 50".
            Assert.Contains($"X {saved.gem - gems + spent}", texts);
            Assert.Contains(texts, text => text.EndsWith("已自动出售"));
        }
        else
        {
            var piece = Assert.Single(saved.bas[Bag.EquipmentID].bagContent).Value;
            Assert.IsType<GetItem>(window);
            Assert.Equal(gems - spent, saved.gem);
            Assert.Contains(piece.itemName, texts);
        }
    }

    [Theory]
    [InlineData("black market")]
    [InlineData("diamond chest")]
    public void A_piece_bought_with_diamonds_stays_for_good_while_the_sale_goes_over_the_rest_of_the_bag(string grant)
    {
        using var game = TestGame.Start(Saves.WithWarrior(gems: 1_000_000) + SellingAllPlainPieces);
        var older = GreenPiece();
        // Item2Bag must leave the piece unsold: the balance is read only afterwards, and the
        // equation below expects the price of this piece on top of it.
        PubData.Item2Bag(older);
        var gems = game.Player.gem;

        var spent = Grants[grant](game);

        var saved = game.Reload();
        var bought = Assert.Single(saved.bas[Bag.EquipmentID].bagContent).Value;
        // Both pieces are green, so only the item code tells the bought one from the older one.
        Assert.Equal((Quality.Green, false), (bought.itemLevel, bought.itemCode == older.itemCode));
        Assert.Equal(gems - spent + older.itemSale, saved.gem);
        Assert.Contains(bought.itemName, TextsOf(game, Assert.Single(game.All<GetItem>())));
        Assert.Contains($"{older.itemName}已自动出售", TextsOf(game, Assert.Single(game.All<SoldPieces>())));

        // Neither the next start nor the next sale takes it.
        game.Restart();
        // The wheel's piece is sold in its turn, so a sale runs with the bought piece in the bag
        // and must leave it as the only one.
        Grants["wheel"](game);
        Assert.Equal(bought.itemCode, Assert.Single(game.Reload().bas[Bag.EquipmentID].bagContent).Value.itemCode);
    }

    /// <summary>
    /// Two plain pieces lie in the bag when a red one comes, which stays, or a plain one, which the sale takes with them. The
    /// window of the sold pieces names the new one first when it went too.
    /// </summary>
    [Theory]
    [InlineData(Quality.Red)]
    [InlineData(Quality.Green)]
    public void Pieces_that_go_when_a_piece_comes_are_shown_as_their_diamonds_beside_what_stayed(Quality quality)
    {
        using var game = TestGame.Start(Saves.WithWarrior(gems: 1_000_000) + (player => player.autos = player.autog = true));
        var (older, newer) = (GreenPiece(EquipSlot.Shoes), GreenPiece(EquipSlot.Shoes));
        var comer = PubData.CreateEquipItem(1, quality, EquipSlot.Head, set: 0, eid: null);
        // With equal names the windows' texts could not show which of the pieces they speak of.
        Assert.NotEqual(comer.itemName, older.itemName);
        PubData.Item2Bag(older);
        PubData.Item2Bag(newer);

        PubData.GrantPieceAndAutoSale(comer);

        var isKept = quality == Quality.Red;
        Assert.Equal(isKept, game.All<GetItem>().Exists(window => TextsOf(game, window).Contains(comer.itemName)));
        var sale = older.itemSale + newer.itemSale + (isKept ? 0 : comer.itemSale);
        // The count covers the pieces sold: two when the red one stays, three when the green one
        // goes with them.
        var named = isKept ? $"{older.itemName}等2件装备已自动出售" : $"{comer.itemName}等3件装备已自动出售";
        // The expected texts come first: the window may show others besides, but must show these
        // two.
        Assert.Superset(
            new HashSet<string> { $"X {sale}", named },
            TextsOf(game, Assert.Single(game.All<SoldPieces>())).ToHashSet());
    }

    static void SellingAllPlainPieces(PlayerEntity player) => player.autos = player.autog = player.autob = player.autoy = true;

    /// <summary>
    /// Returns the price in diamonds, or 0 for a chest that is paid otherwise. The price is taken
    /// from the chest and not from the balance, so that the tests can hold one against the other.
    /// </summary>
    static long BuyChest(TestGame game, Node holder)
    {
        game.Click("商店");
        var chest = ((Chest)holder.Children[0]).chest;
        chest.ctype = 1;
        game.Click(holder);
        return chest.chestype == ChestKind.Gem ? chest.csaleCount : 0;
    }

    /// <summary>
    /// Turns the first offer that is a piece of equipment into a plain one of the wanted quality,
    /// so the test does not depend on what the market has drawn. This must happen before the buy
    /// button is clicked.
    /// </summary>
    static BlackItem OfferOfBlackMarket(TestGame game, Quality quality)
    {
        game.Click("集市");
        game.Click("黑市");
        var offer = game.All<BlackItem>().First(offer => offer.item.equipItem is not null);
        (offer.item.itemLevel, offer.item.equipItem.isSet) = (quality, 0);
        return offer;
    }

    static List<string> TextsOf(TestGame game, Node window) => game.All<Label>(window).ConvertAll(label => label.Text);

    static Item GreenPiece(EquipSlot slot = EquipSlot.Head) =>
        PubData.CreateEquipItem(1, Quality.Green, slot, set: 0, eid: null);
}
