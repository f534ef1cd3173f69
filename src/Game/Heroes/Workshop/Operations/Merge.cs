/*
 * Turns the pieces of two holders into one new piece. Refusal names what stands against it, and
 * WorkOn combines the pair, empties both slots and grants the result. Combine keeps what the two
 * have in common and draws the rest at random.
 */
namespace SixHeroes.Game;

/// <summary>Consumes two pieces of one level for a new piece that takes after them.</summary>
public sealed class Merge : WorkshopPanel
{
    public readonly PieceHolder equipPanel2 = new(WorkshopOperation.Merge, WorkshopSlots.Right);

    public Merge() : base(WorkshopOperation.Merge) => Add(Layout(Bench(), EquipMerge, EquipMerge1, ShowMergeExplain));

    protected override IReadOnlyList<PieceHolder> Holders => [equipPanel1, equipPanel2];

    public static void ShowMergeExplain() => PubData.ShowMergeExplain();

    public void OnMergeEquip(ItemView parentPanel, Item item) => PutIn(parentPanel, item);

    public void OnUnMergeEquip(ItemView parentPanel, Item item) => TakeOut(parentPanel, item);

    public void EquipMerge() => Perform(Payment.Gems);

    public void EquipMerge1() => Perform(Payment.Gold);

    /// <summary>
    /// An empty second slot yields null, which differs from any level, so it is refused like
    /// unequal levels. WorkOn relies on this when it takes the second piece as not null.
    /// </summary>
    protected override string? Refusal(Item piece, Payment payment) =>
        piece.itemEquipLevel != equipPanel2.Piece?.itemEquipLevel ? Operation.Empty
        : PubData.CheckBagIsFull() ? "背包已满 , 无法合成"
        : null;

    protected override void WorkOn(Item piece)
    {
        var merged = Combine(piece, equipPanel2.Piece!);
        equipPanel1.Piece = equipPanel2.Piece = null;
        PubData.GrantPieceAndAutoSale(merged);
    }

    /// <summary>
    /// A shared slot, set flag or item code is kept. One set piece and one plain piece give a set
    /// with weight 10 against 90, and enhancements of +3 and +7 set the bounds for the new one.
    /// EquipPowerValCalc comes last, once the enhancement is in place.
    /// </summary>
    static Item Combine(Item a, Item b)
    {
        var (left, right) = (a.equipItem, b.equipItem);
        var quality = DrawQuality((int)a.itemLevel, (int)b.itemLevel);
        var level = DrawLevel(a.itemEquipLevel);
        var slot = left.itemEquipType == right.itemEquipType ? left.itemEquipType : PubData.DrawSlot();
        var set = left.isSet == right.isSet ? left.isSet : Utils.GetWeightRandom(new() { [1] = 10, [0] = 90 });
        var power = Utils.GetRandom(Math.Min(left.itemPower, right.itemPower), Math.Max(left.itemPower, right.itemPower));

        var merged = PubData.CreateEquipItem(level, quality, slot, set, a.itemID == b.itemID ? a.itemID : null);
        PubData.EquipPowerSuccess2Level(merged, power);
        PubData.EquipPowerValCalc(merged.equipItem);
        return merged;
    }

    /// <summary>
    /// Unequal qualities favour the lower: Blue with Orange gives Orange one time in five.
    /// </summary>
    static Quality DrawQuality(int a, int b) =>
        (Quality)(a == b ? a : Utils.GetWeightRandom(new() { [Math.Max(a, b)] = 20, [Math.Min(a, b)] = 80 }));

    /// <summary>
    /// Two pieces of level 20 give 30 with weight 10, otherwise 20. Level 1 steps to 10, not 11. At
    /// MaxHeroLevel there is no higher step, so keeping the level is the lucky draw and losing 10
    /// the usual one.
    /// </summary>
    static int DrawLevel(int level)
    {
        var (lucky, usual) = level switch
        {
            1 => (10, 1),
            Content.MaxHeroLevel => (level, level - 10),
            _ => (level + 10, level),
        };
        return Utils.GetWeightRandom(new() { [lucky] = 10, [usual] = 90 });
    }

    Node Bench() => new Row(gap: 0)
    {
        equipPanel1,
        new Column(gap: 4, Align.Center)
        {
            new Image(Operation.Icon).Sized(150),
            new Label("部位相同，必得该部位\n都是套装，必得套装\n装备相同，必得该装备\n不同的120级装备多会降阶", Theme.Small.In(Theme.Ink)),
        }.Growing(),
        equipPanel2,
    };
}
