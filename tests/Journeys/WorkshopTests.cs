/*
 * Plays the smithy from its opening to the saved result: which operations are unlocked, putting a
 * piece in, paying for the work, taking it out and selling. AtTheSmithy starts a rich level 60
 * player and opens the panel on merging; PutIn and TakeOut move pieces between the bag and a slot
 * by clicks. Results are read both from the live panels, such as Merge.pd and Modify.pd, and from
 * the save through game.Reload() and SavedBag, so a change that is shown but not saved fails.
 */
namespace SixHeroes.Tests;

public sealed class WorkshopTests
{
    [Fact]
    public void Without_a_hero_the_smithy_only_shows_what_it_will_offer()
    {
        using var game = TestGame.Start();
        MainPanel.pd.OpenModifyPanel();

        Assert.Null(game.Toast);
        Assert.Empty(game.All<WorkshopPanel>());
        Assert.True(game.Sees(WorkshopOperation.Consecrate.Summary));
    }

    /// <summary>
    /// Level 9 is one short of the 10 required, so the smithy stays shut. Raising roles[3], the
    /// last of the four, to 20 opens it with the first two tabs unlocked; 精炼 asks for 30, and the
    /// panel stays on 重铸.
    /// </summary>
    [Fact]
    public void The_best_of_the_first_four_heroes_opens_the_operations()
    {
        using var game = TestGame.Start(Saves.WithTeam(4, level: 9) + Saves.WithHeroes(60, HeroClass.Tank));
        game.Click("铁匠铺");
        Assert.Equal("等级需要达到 10 级", game.Toast);
        Assert.Empty(game.All<WorkshopPanel>());

        game.Player.roles[3].mrLevel = 20;
        PubData.EquipModify(20, 1);
        game.Click("铁匠铺");
        Assert.True(Merge.pd.IsShown);
        Assert.Equal([false, false, true, true, true, true], Modify.pd.tabs.Select(tab => tab.LockImg.Visible));
        Assert.Single(game.All<RedDot>(Modify.pd));

        game.Click("重铸");
        game.Click("精炼");
        Assert.Equal("等级需要达到 30 级", game.Toast);
        Assert.IsType<Rest>(game.One<WorkshopPanel>());
        Assert.Empty(game.All<RedDot>(Modify.pd));
    }

    [Theory]
    [InlineData("重铸", "rest", Quality.Green)]
    [InlineData("精炼", "uplevel", Quality.Green)]
    [InlineData("强化", "power", Quality.Green)]
    [InlineData("淬炼", "rest2", Quality.Red)]
    [InlineData("开光", "open", Quality.Red)]
    public void A_piece_is_put_in_kept_over_a_restart_worked_on_and_taken_out(string name, string key, Quality quality)
    {
        using var game = AtTheSmithy(pieces: 4);
        game.Click(name);
        game.Click(game.Uncovered<Button>().Single(button => button.Name == "UI/help"));
        Assert.True(game.Sees(name + "规则"));
        game.ClosePopups();

        var piece = PutIn(game, quality);
        // The slot is already taken, so this second piece is refused: the bag holds 4 - 1 = 3
        // pieces, not 2.
        PutIn(game, Quality.Blue);
        Assert.True(game.Sees($"待{name}装备已放入"));
        Assert.Equal(3, SavedBag(game).Count);

        game.Restart();
        game.ClosePopups();
        game.Click("铁匠铺");
        game.Click(name);
        var panel = game.One<WorkshopPanel>();
        Assert.Equal(("6000", "27480"), (panel.money.Text, panel.money1.Text));
        game.Click("金币" + name);
        game.ClosePopups();
        var worked = game.Reload().modify[key]["left"].equipItem.itemEquipPCount;
        // The piece was fetched before the restart and still has the value from before the work.
        Assert.NotEqual(piece.equipItem.itemEquipPCount, worked);
        // The second price, 27,480, is the one in gold, and paying it must leave the gems alone.
        Assert.Equal((100_000 - 27_480, 100_000), (game.Reload().glod, game.Reload().gem));

        TakeOut(game, panel.equipPanel1);
        Assert.Empty(game.Reload().modify[key]);
        Assert.Equal(worked, SavedBag(game)[PubData.GetItemKey(piece)].equipItem.itemEquipPCount);
        Assert.Equal("0", panel.money.Text);
    }

    /// <summary>
    /// Red and orange go in, then orange comes out and blue takes its place. Two of the 3 pieces
    /// become one, so 3 - 2 + 1 = 2 remain, the orange one among them.
    /// </summary>
    [Fact]
    public void Merging_shows_its_price_once_both_slots_are_filled_and_leaves_one_piece_for_two()
    {
        using var game = AtTheSmithy(pieces: 3);
        PutIn(game, Quality.Red);
        Assert.Equal("0", Merge.pd.money.Text);
        var kept = PutIn(game, Quality.Orange);
        TakeOut(game, Merge.pd.equipPanel2);
        PutIn(game, Quality.Blue);
        Assert.Equal("6000", Merge.pd.money.Text);

        game.Click("钻石合成");

        Assert.IsType<GetItem>(game.TopPopup);
        Assert.Equal(2, SavedBag(game).Count);
        Assert.Contains(PubData.GetItemKey(kept), SavedBag(game).Keys);
        Assert.Empty(game.All<Slot>(Merge.pd));
    }

    /// <summary>
    /// Of 18 pieces one goes into the slot, one is deleted and three are added: 18 - 1 - 1 + 3 =
    /// 19, at which the bag is full. A refused move must leave both sides as they were, or a piece
    /// would be lost or doubled.
    /// </summary>
    [Fact]
    public void A_move_that_cannot_happen_whole_does_not_happen()
    {
        using var game = AtTheSmithy(pieces: 18);
        var inSlot = PutIn(game, Quality.Red);

        // Sold automatically, after a free chest, while its details are open.
        var gone = Modify.pd.bag.Cells.First();
        game.Click(gone);
        PubData.DeleteBagItem(gone.itemSlot);
        game.Click("放入");
        Assert.Equal("放入物品异常,请检查", game.Toast);
        Assert.Null(Merge.pd.equipPanel2.Piece);
        game.ClosePopups();

        Saves.WithBag(3)(game.Player);
        TakeOut(game, Merge.pd.equipPanel1);
        Assert.Equal("背包空间已满 , 无法取出", game.Toast);
        Assert.Same(inSlot, Merge.pd.equipPanel1.Piece);
        Assert.Equal(19, PubData.EBag.bagContent.Count);
    }

    [Fact]
    public void A_sale_passes_over_a_marked_piece_in_a_slot()
    {
        using var game = AtTheSmithy(pieces: 3);
        PutIn(game, Quality.Red);
        // Summed after the red piece has left the bag, so the expected income excludes it although
        // it is clicked during the sale.
        var worth = SavedBag(game).Values.Sum(piece => piece.itemSale);

        game.Click("出售");
        game.Click(game.One<Slot>(Merge.pd));
        game.Click("全选");
        game.Click("确认出售");

        Assert.Empty(SavedBag(game));
        Assert.Equal((100_000 + worth, 0), (game.Reload().gem, game.Reload().modify["merge"]["left"].itemSeled));
    }

    [Theory]
    [InlineData("重铸")]
    [InlineData("淬炼")]
    public void Every_bar_is_seen_whole_with_its_most_clear_of_the_fill(string name)
    {
        using var game = AtTheSmithy(pieces: 4);
        game.Click(name);
        PutIn(game, Quality.Red);
        var panel = (RerollPanel)game.One<WorkshopPanel>();
        // A value in each of these stats brings out the full set of bars, the longest list that
        // the panel has to fit.
        foreach (var stat in Stat.OfPieces)
            panel.equipPanel1.Piece!.equipItem[stat] = 1;
        panel.Refresh();
        game.Step();

        var bars = game.All<EquipAttrItem>(panel);
        Assert.Equal(name == "重铸" ? 5 : 8, bars.Count);
        var list = panel.eaiPanel.Lineage().OfType<ScrollView>().First().Bounds;
        Assert.All(bars, bar => Assert.Equal(bar.Bounds, list.Intersect(bar.Bounds)));
        Assert.All(bars, bar =>
        {
            var gauge = bar.Descendants().Prepend(bar).OfType<Bar>().First();
            Assert.True(gauge.Bounds.Intersect(bar.Descendants().OfType<Label>().Last().Bounds).IsEmpty);
        });
    }

    static TestGame AtTheSmithy(int pieces)
    {
        var game = TestGame.Start(Saves.WithWarrior(level: 60, gold: 100_000, gems: 100_000) + Saves.WithBag(pieces, level: 60));
        game.Click("铁匠铺");
        return game;
    }

    /// <summary>
    /// Returns the chosen piece whether or not the game accepted it. The bag must hold a piece of
    /// that quality, or First throws.
    /// </summary>
    static Item PutIn(TestGame game, Quality quality)
    {
        var cell = Modify.pd.bag.Cells.First(cell => cell.itemSlot.itemLevel == quality);
        game.Click(cell);
        game.Click("放入");
        return cell.itemSlot;
    }

    static void TakeOut(TestGame game, PieceHolder holder)
    {
        game.Click(game.One<Slot>(holder));
        game.Click("取出");
    }

    static OrderedDictionary<string, Item> SavedBag(TestGame game) => game.Reload().bas[Bag.EquipmentID].bagContent;
}
