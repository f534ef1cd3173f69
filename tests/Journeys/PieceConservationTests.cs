/*
 * Plays 300 random turns on a running game and compares a census of the pieces before and after
 * each one. An errand does its clicks and returns an Outcome with the pieces it should have used
 * and the number it should have brought; the loop holds that against the census, and the census
 * against the save. A refused or impossible action is an ordinary turn with nothing spent or
 * gained. The seed goes to both the game and the choice of errands, so a failing run can be
 * repeated.
 */
namespace SixHeroes.Tests;

/// <summary>A player who moves, merges, sells and buys at random, with a thin purse and a bag that is often full.</summary>
public sealed class PieceConservationTests
{
    const int Turns = 300;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_piece_is_ever_doubled_or_lost_and_no_balance_goes_below_zero(int seed)
    {
        var save = Saves.WithTeam(2, level: 60, gold: 400_000, gems: 60_000) + Saves.WithBag(16, level: 60);
        using var game = TestGame.Start(save, seed);
        var random = new Random(seed);
        var errands = new Shopper(game, random).Errands;
        var effective = new HashSet<string>();

        for (var turn = 1; turn <= Turns; turn++)
        {
            var errand = errands[random.Next(errands.Length)];
            var before = new PieceCensus(game.Player);
            var expected = errand();
            game.ClosePopups();
            // Turns 100, 200 and 300 also start the game again inside the compared span, so
            // loading must neither add nor drop a piece.
            if (turn % 100 == 0)
            {
                game.Restart();
                game.ClosePopups();
            }

            var after = new PieceCensus(game.Player);
            Assert.Empty(after.Faults());
            Assert.Equal(expected.Spent.Order(), before.Without(after));
            Assert.Equal(expected.Gained, after.Without(before).Count);
            Assert.Equal(after.Pieces, new PieceCensus(game.Reload()).Pieces);
            if (!after.Pieces.SequenceEqual(before.Pieces))
                effective.Add(errand.Method.Name);
        }
        // Guards against a run that proves nothing: each kind of errand must have changed the
        // census at least once. Moves count although they spend and gain nothing, because Pieces
        // also differs when a piece changes place.
        Assert.Equal(errands.Select(errand => errand.Method.Name).ToHashSet(), effective);
        Assert.Empty(game.Errors);
    }

    /// <summary>The pieces that an errand should have used up, and how many it should have brought.</summary>
    sealed record Outcome(long[] Spent, int Gained)
    {
        public static readonly Outcome Unchanged = new([], 0);
    }

    sealed class Shopper(TestGame game, Random random)
    {
        /// <summary>
        /// BuyChest stands twice, which gives it 2 chances in 12 of being drawn.
        /// </summary>
        public Func<Outcome>[] Errands =>
            [Wear, TakeOff, WearBest, Store, Fetch, PutIn, TakeOut, Merge, Sell, BuyChest, BuyChest, BuyOffer];

        long Wealth => game.Player.glod + game.Player.gem;

        Outcome Wear() => Move(OpenHero, context => context == CellContext.HeroBag, "穿戴");

        Outcome TakeOff() => Move(OpenHero, context => context == CellContext.Worn, "卸下");

        Outcome Store() => Move(OpenBag, context => context == CellContext.Bag, "存入");

        Outcome Fetch() => Move(OpenBag, context => context == CellContext.Warehouse, "取出");

        Outcome WearBest()
        {
            OpenHero();
            game.Click("一键装备");
            return Outcome.Unchanged;
        }

        Outcome PutIn() => Move(OpenWorkshop, context => context.IsWorkshopList, "放入");

        Outcome TakeOut() => Move(OpenWorkshop, context => context.IsWorkshopSlot, "取出");

        Outcome Merge()
        {
            game.Click("铁匠铺");
            game.Click(Modify.pd.tabs[0]);
            Use(Cells(context => context.IsWorkshopList), "放入");
            Use(Cells(context => context.IsWorkshopList), "放入");
            // Read into an array before the click, because a paid merge uses up the pieces these
            // codes come from.
            var inputs = Cells(context => context.IsWorkshopSlot).Select(cell => cell.itemSlot.itemCode).ToArray();
            if (Pays(() => game.Click(Pick(["金币合成", "钻石合成"]))))
                return new Outcome(inputs, 1);

            return Use(Cells(context => context.IsWorkshopSlot), "取出");
        }

        Outcome Sell()
        {
            Pick<Action>([OpenHero, OpenBag, OpenWorkshop])();
            game.Click("出售");
            // A piece has 1 chance in 12 of being marked, so there may be none; confirming must
            // then leave the gems as they were.
            var marked = Cells(context => context.IsInBag).FindAll(_ => random.Next(12) == 0);
            marked.ForEach(game.Click);
            // One sale in four is left by way of the shop without confirming, and the marked
            // pieces must then all remain.
            if (random.Next(4) == 0)
            {
                game.Click("商店");
                return Outcome.Unchanged;
            }

            var expectedGems = game.Player.gem + marked.Sum(cell => cell.itemSlot.itemSale);
            game.Click("确认出售");
            Assert.Equal(expectedGems, game.Player.gem);
            return new Outcome([.. marked.Select(cell => cell.itemSlot.itemCode)], 0);
        }

        Outcome BuyChest()
        {
            game.Click("商店");
            return Buy(Pick(game.All<Chest>()));
        }

        Outcome BuyOffer()
        {
            game.Click("集市");
            game.Click("黑市");
            return Buy(Pick(game.All<BlackItem>()).buyBtn);
        }

        Outcome Buy(Node goods) => Pays(() => game.Click(goods)) ? new Outcome([], 1) : Outcome.Unchanged;

        /// <summary>
        /// Tells a purchase from a refusal by the sum of gold and gems, so it serves for either
        /// currency. An action that also brought in money could hide the payment.
        /// </summary>
        bool Pays(Action action)
        {
            var before = Wealth;
            action();
            return Wealth < before;
        }

        void OpenBag() => game.Click(MainPanel.pd.TabOf(MyBags.pd));

        void OpenHero()
        {
            game.Click("英雄");
            game.Click(Pick(game.All<RosterPlace>()[..2]));
        }

        void OpenWorkshop()
        {
            game.Click("铁匠铺");
            game.Click(Pick(Modify.pd.tabs));
        }

        Outcome Move(Action open, Func<CellContext, bool> from, string button)
        {
            open();
            return Use(Cells(from), button);
        }

        /// <summary>
        /// Reports Unchanged whether the button works, is refused or has no cell to act on, because
        /// a move spends and gains nothing.
        /// </summary>
        Outcome Use(List<Slot> cells, string button)
        {
            if (cells.Count > 0)
            {
                game.Click(Pick(cells));
                game.Click(button);
                game.ClosePopups();
            }
            return Outcome.Unchanged;
        }

        List<Slot> Cells(Func<CellContext, bool> match) => game.All<Slot>().FindAll(cell => match(cell.point));

        /// <summary>
        /// Throws on an empty list, so a caller whose list may be empty has to check first, as Use
        /// does.
        /// </summary>
        T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
