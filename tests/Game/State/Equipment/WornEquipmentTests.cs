/*
 * Checks how worn pieces feed a hero's attributes. The constructor adds a hero and makes it the
 * selected one; Wear then puts pieces on through EquipActi and calls RoleEquipChangeCalc, after
 * which the tests read mrAttr for the totals and mrSetEquipAttr for the share that comes from set
 * bonuses. Tests about sets build their pieces with Set and hand them to UseCatalogue before
 * wearing them.
 */
namespace SixHeroes.Tests;

public sealed class WornEquipmentTests : RuleTest
{
    readonly MeRoleEntity hero;

    /// <summary>
    /// EquipActi and EquipUnActi take a piece but no hero, so the hero under test has to be the
    /// selected one.
    /// </summary>
    public WornEquipmentTests() => PubData.currSelMREntity = hero = AddHero();

    [Fact]
    public void Every_attribute_of_a_piece_reaches_its_own_attribute_of_the_hero()
    {
        (string OnPiece, string OnHero)[] feeds =
        [
            ("HP", "hp"), ("Ak", "ak"), ("MAk", "mak"), ("Bk", "bk"), ("MBk", "mbk"), ("Bob", "bob"), ("MBob", "mbob"),
            ("NoBK", "nobk"), ("NoMBK", "nombk"), ("Miss", "miss"), ("MMiss", "mmiss"), ("Hit", "hit"), ("MHit", "mhit"),
            ("SubHPN", "subhpn"), ("WMissResHp", "missResHp"), ("FMissResHp", "mmissResHp"), ("AbsorbHp", "absorbHp"),
            ("AbsorbMHp", "absorbMHp"), ("HpnDamage", "hpnByDamage"), ("MS", "enemyMS"), ("DoubleAttack", "doubleAttack"),
            ("HPN", "rhpn"), ("HPNAdd", "hpnAdd"), ("Speed", "speed"), ("DiffDamage", "diffDamage"),
            ("DiffMDamage", "mdiffDamage"), ("FullHPN", "fullHPN"), ("absorbHpN", "absorbHpn"), ("JSHPN", "jsHPN"),
            ("Exp", "addExp"),
        ];
        // A new hero's level layer holds values of its own, such as hpnAdd 35, which would show up
        // beside the 7 in the total.
        hero.mrLevelAttr = new RoleAttr();

        Assert.All(feeds, feed =>
        {
            // Building the piece from JSON lets the attribute's name be data. Each pass wears
            // another cap in the same slot, so a rest of the previous cap would also fail the
            // comparison.
            Wear(Row("cap", EquipSlot.Head, GameJson.Read<EquipItem>($$"""{"itemEquip{{feed.OnPiece}}":7}""")));

            // Split and Concat strip the whitespace. Defaults are not written, so the text holds
            // exactly one pair and a second attribute fed by mistake would fail.
            Assert.Equal($$"""{"{{feed.OnHero}}":7}""", string.Concat(GameJson.Write(hero.mrAttr).Split()));
        });
    }

    [Fact]
    public void Pieces_add_up_exactly_and_whole_attributes_round_up_piece_by_piece()
    {
        Wear(
            Row("cap", EquipSlot.Head, new EquipItem { itemEquipBob = 1.1f, itemEquipSubHPN = 0.2f }),
            Row("coat", EquipSlot.Top, new EquipItem { itemEquipBob = 2.2f, itemEquipSubHPN = 0.2f }));

        // Plain float addition of 1.1 and 2.2 misses 3.3f. Each 0.2 rounds up to 1 before adding,
        // which gives 2; rounding the sum 0.4 would give 1.
        Assert.Equal((3.3f, 2), (hero.mrAttr.bob, hero.mrAttr.subhpn));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 50, 0)]
    [InlineData(3, 0, 30)]
    [InlineData(4, 0, 30)]
    public void Only_the_bonus_for_the_number_worn_applies_and_the_last_serves_beyond(int worn, float attack, float speed)
    {
        // The level's attack must stay out of the bonus: with two pieces 0.25 is taken of their
        // 200, giving 50, where a quarter of the whole 1200 would be 300.
        hero.mrLevelAttr.ak = 1000;
        var pieces = Set("S", "两件_ak_0.25|三件_speed_30", [.. RoleEquiping.Slots.Take(worn)]);
        UseCatalogue(pieces);

        Wear(pieces);

        Assert.Equal((attack, speed), (hero.mrSetEquipAttr.ak, hero.mrSetEquipAttr.speed));
        // Level, pieces and set bonus add up: with two worn, 1000 + 200 + 50 = 1250.
        Assert.Equal(1000 + 100 * worn + attack, hero.mrAttr.ak);
    }

    [Fact]
    public void Of_two_sets_with_one_bonus_the_later_wins_and_skill_bonuses_never_pile_up()
    {
        Item[] pieces =
        [
            .. Set("A", "_speed_10", EquipSlot.Trousers, EquipSlot.Shoulders),
            .. Set("B", "_speed_20", EquipSlot.Gloves, EquipSlot.MainHand),
            .. Set("C", "_skill-s-skill007_0.3", EquipSlot.Head, EquipSlot.Top),
            .. Set("D", "_skill-t-skill013_2", EquipSlot.OffHand, EquipSlot.Shoes),
        ];
        UseCatalogue(pieces);

        Wear(pieces);
        // Wear has calculated once already; a second run would double the skill bonuses if they
        // were appended to the old ones.
        PubData.RoleEquipChangeCalc(hero);

        // Speed is A's 10 although B is put on after A, so the later set is not the one worn last.
        // The attack is 100 from each of the eight pieces.
        Assert.Equal((10, 800), (hero.mrAttr.speed, hero.mrAttr.ak));
        Assert.Equal(
            [("SKILL007", 0.3f, 0, 1), ("SKILL013", 0, 2, 0)],
            hero.skillPro.Select(bonus => (bonus.skillNo, bonus.skillAttrVal, bonus.skillAttrTime, bonus.type)));
        Assert.Equal(["B Gloves", "B MainHand"], PubData.GetEquipingCountBySetID(hero, "B").Names);
    }

    [Fact]
    public void A_bonus_on_a_whole_attribute_is_cut_and_both_combo_keys_mean_one_attribute()
    {
        hero.mrEquipAttr = new RoleAttr { enemyMS = 19, doubleAttack = 19 };

        // The unknown key and the empty text have to pass without an exception and without an
        // effect.
        foreach (var bonus in new[] { "_ms_0.5", "_mda_0.5", "_unknown_1", "" })
            PubData.AddRoleAttr(bonus, 2, hero);

        // Half of 19 is 9.5, which the whole attribute enemyMS keeps as 9.
        Assert.Equal((9, 9.5f), (hero.mrSetEquipAttr.enemyMS, hero.mrSetEquipAttr.doubleAttack));
    }

    [Fact]
    public void A_piece_is_taken_off_by_its_code()
    {
        var (cap, coat) = (PubData.GetItemByID("TF001", flag: false), PubData.GetItemByID("TF002", flag: false));
        Wear(cap, coat);

        // The clone shows that the worn piece is found by its code and not by reference.
        PubData.EquipUnActi(cap.clone());

        Assert.Equal((false, null), PubData.IsActiEquip(hero.roleEquiping, cap));
        Assert.Equal((true, coat), PubData.IsActiEquip(hero.roleEquiping, coat));
    }

    /// <summary>Each piece has 100 attack.</summary>
    static Item[] Set(string id, string bonuses, params EquipSlot[] slots)
    {
        // The array fixes the pieces: a lazy query would build new ones on each enumeration, and
        // the attack set below would be lost. OfSet runs per slot because Row writes the slot into
        // the part it gets.
        var pieces = slots.Select(slot => Row($"{id} {slot}", slot, OfSet(id, bonuses))).ToArray();
        foreach (var piece in pieces)
            piece.equipItem.itemEquipAk = 100;
        return pieces;
    }

    void Wear(params Item[] pieces)
    {
        foreach (var piece in pieces)
            PubData.EquipActi(piece);
        PubData.RoleEquipChangeCalc(hero);
    }
}
