/*
 * Tests the hero screen: the sheet of figures, worn equipment and the bag, automatic sale, the
 * order of the roster, and rebirth. Each test opens the screen through AtTheHeroScreen; GivePiece
 * puts equipment into the bag and Use acts on a piece through its details window. Tests often set
 * the hero's fields directly and step the game so that the screen catches up. Lasting effects are
 * checked on the reloaded save rather than on the objects in memory.
 */
namespace SixHeroes.Tests;

public sealed class HeroScreenTests
{
    const string NoRoom = "无法卸载装备 , 背包空间已满";

    [Fact]
    public void The_sheet_shows_the_offsets_and_follows_a_battle_in_the_background()
    {
        using var game = AtTheHeroScreen(Saves.WithWarrior());
        var hero = game.Player.roles[0];
        // The sheet adds its own offsets to these figures: 2 to both attacks, 1 to both defences
        // and 3 to health, so an attack of 100 reads 102. A stamina of 0 reads 2.00 in the same
        // way.
        hero.mrAttr = new RoleAttr { ak = 100, mak = 200, bk = 300, mbk = 400, hp = 500 };
        (hero.ps, hero.mrExp) = (0, 57);
        game.Step();
        Assert.Superset(
            new HashSet<string> { "物理攻击:102", "法术攻击:202", "物理防御:301", "法术防御:401", "最大气血:503", "经验:57%" },
            game.Texts.ToHashSet());

        game.Click("体力:2.00");
        Assert.True(game.Sees("体力说明"));
    }

    [Fact]
    public void Experience_and_proficiency_beyond_what_a_step_needs_read_as_a_full_bar()
    {
        using var game = AtTheHeroScreen(Saves.WithWarrior(level: Content.MaxHeroLevel));
        var hero = game.Player.roles[0];
        // Both values are pushed past their limits. The sheet must stop at 100% and the academy at
        // the needed amount, instead of showing 301 of 100 or the like.
        var skill = hero.skills[0];
        (hero.mrExp, skill.seCurrExp) = (3 * hero.mrNextExp + 1, skill.seExp + 50);
        game.Step();
        Assert.Equal("经验:100%", game.Texts.Single(text => text.StartsWith("经验:")));

        game.Click("学院");
        Assert.Contains($"{skill.seExp} / {skill.seExp}", game.All<Label>(game.All<SkillInfo>()[0]).Select(label => label.Text));
    }

    [Fact]
    public void A_piece_is_worn_in_place_of_another_and_taken_off_again()
    {
        using var game = AtTheHeroScreen(Saves.WithWarrior(level: 10));
        var hero = game.Player.roles[0];
        var (starter, attackBefore) = (hero.roleEquiping.swordItem!, hero.mrAttr.ak);
        var sword = GivePiece(game, EquipSlot.MainHand, score: 1, level: 10);
        // Built on the starter's attack, so that the exchange gains exactly 1000. The sheet then
        // shows 1002 more than the attack before, because of its offset of 2.
        sword.equipItem.itemEquipAk = starter.equipItem.itemEquipAk + 1000;

        Use(game, sword, "穿戴");
        Assert.Null(game.TopPopup);
        Assert.Equal(sword.itemCode, game.Reload().roles[0].roleEquiping.swordItem?.itemCode);
        Assert.Equal([starter.itemCode], SavedBag(game));
        Assert.True(game.Sees($"物理攻击:{attackBefore + 1002}"));

        Use(game, sword, "卸下");
        Assert.Null(game.Reload().roles[0].roleEquiping.swordItem);
        Assert.Equal([starter.itemCode, sword.itemCode], SavedBag(game));
        Assert.True(game.Reload().roles[0].mrAttr.ak < attackBefore);

        // The hero is level 10, so a level 20 piece is refused and the hand stays empty.
        Use(game, GivePiece(game, EquipSlot.MainHand, score: 1, level: 20), "穿戴");
        Assert.Equal("角色等级不足,无法穿戴该装备", game.Toast);
        Assert.Null(hero.roleEquiping.swordItem);
    }

    [Theory]
    [InlineData(18)]
    [InlineData(19)]
    public void A_full_bag_refuses_whatever_would_take_a_piece_off(int pieces)
    {
        // The bag gets one piece fewer than the case asks for, because the helmet below is the
        // last one.
        using var game = AtTheHeroScreen(Saves.WithWarrior() + Saves.WithBag(pieces - 1));
        var worn = game.Player.roles[0].roleEquiping;
        var helmet = GivePiece(game, EquipSlot.Head, score: 9999);

        game.Click("一键装备");
        Assert.Equal("背包已满,无法一键装备!", game.Toast);
        Use(game, helmet, "穿戴");
        Assert.Equal(NoRoom, game.Toast);
        // The next refusal has the same text, so the first toast needs time to go; otherwise the
        // following assertion could pass on the old one.
        game.Wait(3);
        Use(game, worn.headItem!, "卸下");
        Assert.Equal(NoRoom, game.Toast);
        Assert.Equal(pieces, PubData.EBag.bagContent.Count);

        // With the head bare nothing has to come off, so the same full bag no longer stands in the
        // way, and wearing the helmet frees a place.
        worn.headItem = null;
        Use(game, helmet, "穿戴");
        Assert.Equal(helmet.itemCode, game.Reload().roles[0].roleEquiping.headItem?.itemCode);
        Assert.Equal(pieces - 1, SavedBag(game).Count);
    }

    [Fact]
    public void One_key_wears_the_best_wearable_piece_of_each_slot_that_beats_the_worn_one()
    {
        using var game = AtTheHeroScreen(Saves.WithWarrior());
        var worn = game.Player.roles[0].roleEquiping;
        var (oldHelmet, oldGloves) = (worn.headItem!, worn.glovesItem!);
        worn.bootsItem = null;
        // The highest score is on a piece that the level 1 hero cannot wear, so it must be passed
        // over.
        var tooHigh = GivePiece(game, EquipSlot.Head, score: 9000, level: 10);
        var earlier = GivePiece(game, EquipSlot.Head, score: 8000);
        // It ties with the piece before it, and the later one in the bag is expected to win.
        var best = GivePiece(game, EquipSlot.Head, score: 8000);
        var weaker = GivePiece(game, EquipSlot.Head, score: 7000);
        // An equal score does not beat the worn gloves, so these stay in the bag. The shoes below
        // score 0 but are worn, since their slot is empty.
        var sameGloves = GivePiece(game, EquipSlot.Gloves, oldGloves.equipItem.itemEquipPCount);
        var shoes = GivePiece(game, EquipSlot.Shoes, score: 0);

        game.Click("一键装备");
        var saved = game.Reload().roles[0].roleEquiping;
        Assert.Equal(Codes(best, oldGloves, shoes), Codes(saved.headItem!, saved.glovesItem!, saved.bootsItem!));
        // The order matters too: pieces left behind keep their places and the helmet taken off
        // joins at the end.
        Assert.Equal(Codes(tooHigh, earlier, weaker, sameGloves, oldHelmet), SavedBag(game));
    }

    [Fact]
    public void A_piece_that_left_the_bag_while_its_details_were_open_does_not_undress_the_hero()
    {
        using var game = AtTheHeroScreen(Saves.WithWarrior());
        var starter = game.Player.roles[0].roleEquiping.headItem!;
        var helmet = GivePiece(game, EquipSlot.Head, score: 1);
        game.Click(game.One<Slot>(game.One<BagGrid>()));
        // The details window still holds the helmet that has just gone. Wearing it must do
        // nothing, neither bringing it back nor taking off the starter piece.
        PubData.DeleteBagItem(helmet);

        game.Click("穿戴");
        Assert.Equal(starter.itemCode, game.Reload().roles[0].roleEquiping.headItem?.itemCode);
        Assert.Empty(SavedBag(game));
    }

    [Fact]
    public void After_stepping_through_a_page_equipment_still_goes_to_the_hero_on_screen()
    {
        using var game = AtTheHeroScreen(Saves.WithTeam(3));
        game.Click(game.All<RosterPlace>()[1]);
        game.Click("羁绊");
        // Stepping on the page moves currSelMREntity to the archer, while the hero screen stays
        // with the second hero. Taking off the helmet must follow the screen, so only the middle
        // entry loses it.
        game.Click(game.Uncovered<Button>().Single(button => button.Name == "UI/arrow_right"));
        Assert.Equal(HeroCode.Archer, PubData.currSelMREntity?.mrNO);
        game.Click(game.Uncovered<Button>().Single(button => button.Name == "UI/back"));

        Use(game, game.Player.roles[1].roleEquiping.headItem!, "卸下");
        Assert.Equal([true, false, true], game.Reload().roles.Select(hero => hero.roleEquiping.headItem is not null));
        Assert.Single(SavedBag(game));
    }

    [Fact]
    public void The_automatic_sale_switches_are_saved_and_shown_again()
    {
        // One switch starts on, so the clicks are seen to turn one off and two on, while the
        // untouched autog stays off.
        using var game = AtTheHeroScreen(Saves.WithWarrior() + (player => player.autoy = true));
        game.Click("自动出售");
        game.Click("蓝色装备");
        game.Click("橙色装备");
        game.Click(game.One<AutoSalePanel>().togs);
        Assert.True(game.Reload() is { autog: false, autob: true, autoy: false, autos: true });

        game.ClosePopups();
        game.Click("自动出售");
        Assert.True(game.One<AutoSalePanel>() is { togg.IsOn: false, togb.IsOn: true, togy.IsOn: false, togs.IsOn: true });
    }

    [Fact]
    public void A_dragged_portrait_exchanges_two_heroes_with_their_bond_and_red_dot()
    {
        using var game = AtTheHeroScreen(Saves.WithTeam(5));
        var places = game.All<RosterPlace>();
        // Only this hero has points to place, so the red dot tells where he went: from the second
        // place to the fifth.
        game.Player.roles[1].mrDiyCount.sumCount = 5;
        PubData.CheckRolesPoint();

        // A drag swaps two heroes and does not push the others along: types 1, 4, 2, 3, 5 become
        // 1, 5, 2, 3, 4. The point field is renumbered to match the new places.
        game.Drag(places[1], places[4]);
        var saved = game.Reload().roles;
        Assert.Equal([1, 5, 2, 3, 4], saved.Select(hero => (int)hero.mrType));
        Assert.Equal([0, 1, 2, 3, 4], saved.Select(hero => hero.point));
        Assert.True(game.Sees("控制流"));
        Assert.Equal([places[4]], places.Where(place => game.All<RedDot>(place).Count > 0));

        // This swap is the only one of the four drags that counts. The others involve the locked
        // sixth place or end on the bag, and must leave the order alone.
        game.Drag(places[4], places[0]);
        game.Drag(places[2], places[5]);
        game.Drag(places[5], places[2]);
        game.Drag(places[2], game.One<BagGrid>());
        game.Wait(1);
        Assert.Equal([4, 5, 2, 3, 1], game.Reload().roles.Select(hero => (int)hero.mrType));
        Assert.False(game.Sees("控制流"));
        Assert.Equal(
            [.. game.Player.roles.Select(hero => "PlayerHeadImg/" + hero.mrNO), "PlayerHeadImg/Lock"],
            game.All<OnDragRole>().OrderBy(portrait => portrait.Bounds.X).Select(portrait => portrait.Sprite?.Path));
        // Portraits dropped in vain must have returned to their places as well.
        Assert.All(game.All<OnDragRole>(), portrait => Assert.Equal(Vector2.Zero, portrait.Offset));
    }

    [Fact]
    public void In_a_small_roster_the_selection_follows_the_dragged_hero()
    {
        using var game = AtTheHeroScreen(Saves.WithTeam(2));
        var places = game.All<RosterPlace>();
        game.Drag(places[0], places[1]);
        // The third place has no hero, so clicking it must not take the selection from the one
        // just dragged.
        game.Click(places[2]);
        Assert.Equal([places[1]], places.Where(place => place.IsSelected));

        game.Click("技能");
        Assert.True(game.Sees("刀光剑影任我行"));
    }

    [Theory]
    [InlineData(10, 120, false, 0, 0, "角色已达到重生上限!")]
    [InlineData(0, 119, false, 0, 0, "等级达到120级才可以重生!")]
    [InlineData(0, 120, true, 0, 0, "重生时 , 不能穿戴任何装备!")]
    [InlineData(1, 120, false, 10_000_000, 999_999, "重生需要钻石:1000000")]
    [InlineData(1, 120, false, 9_999_999, 1_000_000, "重生需要金币:10000000")]
    public void A_refused_rebirth_changes_nothing(int rebirths, int level, bool isDressed, long gold, long gems, string reason)
    {
        // The cases fix the order of the checks as well: the first three have no money, yet the
        // rebirth limit, the level or the equipment is named and not the price. The last two are
        // each a single gem or coin short.
        using var game = AtTheHeroScreen(Saves.WithWarrior(level) + Saves.WithRebirths(rebirths));
        var hero = game.Player.roles[0];
        hero.roleEquiping = isDressed ? hero.roleEquiping : new RoleEquiping();
        (game.Player.glod, game.Player.gem) = (gold, gems);

        game.Click("重生");
        Assert.True(game.Sees(reason));
        Assert.Equal((rebirths, level, gold, gems), (hero.mrPowerLevel, hero.mrLevel, game.Player.glod, game.Player.gem));
    }

    [Fact]
    public void The_last_rebirth_takes_its_price_and_what_the_points_gave()
    {
        using var game = AtTheHeroScreen(Saves.WithTeam(2, level: 120) + Saves.WithRebirths(9) + Saves.WithPointsPlaced);
        game.Player.roles[1].roleEquiping = new RoleEquiping();
        // The equipment was replaced directly on the hero, so the attributes have to be worked out
        // again, or they would still include the old pieces.
        PubData.RoleEquipChangeCalc(game.Player.roles[1]);
        (game.Player.glod, game.Player.gem) = (50_000_000, 5_000_000);
        game.Click(game.All<RosterPlace>()[1]);

        game.Click("重生");
        Assert.Single(game.All<UpPowerWin>());
        var saved = game.Reload();
        // Both heroes had 9 rebirths and one now has 10, which makes 19. The gold and gems were
        // exactly the price, so nothing is left.
        Assert.Equal((0, 0, 19), (saved.glod, saved.gem, saved.powerCount));
        // Health is back to its plain value, but diySum still counts the points once placed: 14
        // for each of 119 levels, 1666 in all.
        Assert.True(saved.roles[1] is { mrLevel: 1, mrPowerLevel: 10, mrNextExp: 100, mrAttr.hp: 450, diySum: 119 * 14 });
        Assert.Equal(0, MeRoles.pd.currMREIndex);
        // The selection has gone back to the first hero, so the stars are his 9 and not the 10 of
        // the hero reborn.
        Assert.Equal(9, game.All<RolePowers>().Count(star => star.Sprite?.Path == "UI/star"));
    }

    static TestGame AtTheHeroScreen(Action<PlayerEntity> save)
    {
        var game = TestGame.Start(save);
        game.Click("英雄");
        return game;
    }

    /// <summary>
    /// The new piece is taken to be the last in the bag. Its score is overwritten after creation so
    /// that tests can rank pieces exactly, and the steps let the grid show it.
    /// </summary>
    static Item GivePiece(TestGame game, EquipSlot slot, long score, int level = 1)
    {
        PubData.Item2Bag(PubData.CreateEquipItem(level, Quality.Green, slot, set: 0, eid: null));
        var piece = PubData.EBag.bagContent.Values.Last();
        piece.equipItem.itemEquipPCount = score;
        game.Step(2);
        return piece;
    }

    /// <summary>
    /// Finds the piece by its code among the uncovered cells, worn or in the bag. Open windows are
    /// closed first, as they could cover the cell.
    /// </summary>
    static void Use(TestGame game, Item piece, string action)
    {
        game.ClosePopups();
        game.Click(game.Uncovered<Slot>().Single(cell => cell.itemSlot.itemCode == piece.itemCode));
        game.Click(action);
    }

    /// <summary>
    /// Takes either single pieces or a whole sequence, and keeps their order, which the comparisons
    /// rely on.
    /// </summary>
    static List<long> Codes(params IEnumerable<Item> pieces) => [.. pieces.Select(piece => piece.itemCode)];

    static List<long> SavedBag(TestGame game) => Codes(game.Reload().bas[Bag.EquipmentID].bagContent.Values);
}
