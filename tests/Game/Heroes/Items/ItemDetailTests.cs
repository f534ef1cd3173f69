/*
 * Checks what an item's cell and the details behind it tell the player: whether a piece fits and
 * beats the worn one, its attributes, and the members and bonuses of its set. Cell puts an item on
 * the heroes' screen, and a click on it opens the details, whose labels are then read. The
 * comparison depends on PubData.currSelMREntity, so a test that needs a hero has to select him
 * before the cell is created or clicked. The last test opens the comparison directly to measure
 * its largest case.
 */
namespace SixHeroes.Tests;

public sealed class ItemDetailTests
{
    /// <summary>
    /// Places the item in a cell of fixed size and runs one step, so that the cell is ready to be
    /// clicked when the test gets it.
    /// </summary>
    static Slot Cell(TestGame game, Item item, CellContext context)
    {
        var cell = PubData.CreateItem(MeRolesManager.pd, item, context).Sized(160);
        game.Step();
        return cell;
    }

    static List<string> TextsOf(TestGame game, Node node) => game.All<Label>(node).ConvertAll(label => label.Text);

    /// <summary>
    /// Fit and score are judged apart: a level 20 piece one point better is marked as better
    /// although the level 10 hero cannot wear it.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true, ScoreFlag.Better)]
    [InlineData(10, -1, true, ScoreFlag.Worse)]
    [InlineData(20, 1, false, ScoreFlag.Better)]
    public void A_cell_judges_its_piece_against_the_selected_hero(int level, int lead, bool fits, ScoreFlag flag)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 10));
        // Selects the hero in the same expression, because the cell compares its piece with what
        // this hero wears.
        var worn = (PubData.currSelMREntity = game.Player.roles[0]).roleEquiping.headItem!;
        var item = PubData.CreateEquipItem(level, Quality.Blue, EquipSlot.Head, 0, null);
        item.equipItem.itemEquipPCount = worn.equipItem.itemEquipPCount + lead;

        var cell = Cell(game, item, CellContext.HeroBag);
        Assert.Equal((fits, flag == ScoreFlag.Better), (item.equipItem.isEquip, cell.pcImg.Visible));
        game.Click(cell);
        // The worn piece comes first and carries no flag; the verdict stands on the new one.
        Assert.Equal([worn, item], game.All<ShowAttrPanel>().Select(panel => panel.item));
        Assert.Equal([ScoreFlag.None, flag], game.All<PCount>().Select(score => score.pcflag));
        Assert.Equal("穿戴", game.One<Button>().Text);
    }

    [Fact]
    public void Attributes_are_listed_by_quality_without_the_main_one()
    {
        using var game = TestGame.Start();
        var item = PubData.CreateEquipItem(1, Quality.Red, EquipSlot.Gloves, 0, null);
        // The generated attributes are replaced so that just these five exist. Their order here
        // differs from the expected one, so the list cannot simply follow it.
        item.equipItem = new EquipItem
        {
            itemEquipType = EquipSlot.Gloves,
            itemEquipRoleType = 1,
            itemEquipHit = 50,
            itemEquipHPN = 4,
            itemEquipMS = 2,
            itemEquipMHit = 1.5f,
            itemEquipHP = 30,
        };
        game.Click(Cell(game, item, CellContext.BlackMarket));

        var rows = game.All<AttrPanel>().Select(row => string.Join(' ', TextsOf(game, row)));
        Assert.Equal(["气血 30.00", "法术命中 1.50", "秒杀 2.00", "初始怒气 4.00"], rows);
        // The gloves' hit is their main attribute: it is shown, but apart from the rows above.
        Assert.True(game.Sees("50.00"));
        Assert.Empty(game.Uncovered<Button>());
    }

    [Fact]
    public void A_set_lights_the_worn_members_and_the_bonuses_reached()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 120));
        var members = PubData.setEquipList["SZ120B"];
        var item = PubData.GetItemByID(members[3].itemID, Quality.Green);
        // Entries are split by a bar, each with the number of pieces, the attribute and the
        // amount: 0.15 reads as 15%, while 5 for speed reads as 5 points.
        item.equipItem.setAttr = "2_mak_0.15|3_speed_5";
        var cell = Cell(game, item, CellContext.Bag);
        game.Click(cell);
        // Until the hero wears any of the set the viewed piece counts alone, which reaches no
        // bonus.
        Assert.Equal(["伏羲(1/4)", item.itemName], Lit());
        Assert.True(game.Sees("(3) 出手速度 提升5点"));
        game.ClosePopups();

        var hero = PubData.currSelMREntity = game.Player.roles[0];
        // Two worn members light their names and the bonus for two. The viewed piece is no longer
        // lit, and the bonus for three stays dark.
        foreach (var member in members[..2])
            hero.roleEquiping[member.equipItem.itemEquipType] = member;
        game.Click(cell);
        Assert.Equal(["伏羲(2/4)", members[0].itemName, members[1].itemName, "(2) 法术攻击 提升15%"], Lit());

        // Lit lines are recognised by their colour alone.
        IEnumerable<string> Lit() =>
            game.All<TxtPanel>().Where(row => row.Color == PubData.GetColorByLevel(ColorCode.DarkBlue)).Select(row => row.Text);
    }

    /// <summary>
    /// An entry for a skill names what it changes: with "t" the amount is in seconds, with "s" it
    /// is a share of the damage, so 0.2 reads as 20%.
    /// </summary>
    [Theory]
    [InlineData("2_skill-t-skill013_1|3_skill-t-skill013_2", "(2) 嘲讽效果 提升1秒", "(3) 嘲讽效果 提升2秒")]
    [InlineData("2_skill-s-skill002_0.2|3_hp_0.25", "(2) 刃虬斩伤害 提升20%", "(3) 气血 提升25%")]
    public void A_set_bonus_reads_in_the_unit_that_it_adds(string setAttr, string first, string second)
    {
        using var game = TestGame.Start();
        var item = PubData.GetItemByID(PubData.setEquipList.Values.First()[0].itemID, Quality.Green);
        item.equipItem.setAttr = setAttr;
        game.Click(Cell(game, item, CellContext.Bag));
        Assert.True(game.Sees(first) && game.Sees(second), string.Join(" | ", game.Texts));
    }

    /// <summary>
    /// The longest case is built on purpose: the set with the most members, a hundred consecrations
    /// for as many attribute lines as possible, and the piece compared with itself so that both
    /// sides are equally long.
    /// </summary>
    [Fact]
    public void The_longest_comparison_is_read_without_scrolling()
    {
        using var game = TestGame.Start();
        var largestSet = PubData.setEquipList.Values.MaxBy(members => members.Count)!;
        var item = PubData.GetItemByID(largestSet[0].itemID, Quality.Red);
        for (var consecration = 0; consecration < 100; consecration++)
            EquipUtils.RedEquipAddAttr(item.equipItem);
        BGMain.pd.Add(new ShowEquip2(item, item));
        game.Wait(1);

        Assert.Empty(LayoutAudit.Faults(game));
        Assert.All(game.All<ScrollView>(game.TopPopup), rows => Assert.False(rows.CanDrag));
        Assert.NotNull(game.FindCaption("穿戴"));
    }
}
