/*
 * Raises a piece by one quality and replaces its equipItem with a newly created one, while the
 * Item object stays the same. Refusal stops at Orange, and Refresh tints the arrow with the colour
 * to come.
 */
namespace SixHeroes.Game;

/// <summary>Refining: raises a piece's quality and rolls it anew, keeping its code and its enhancement level.</summary>
public sealed class UpLevel : WorkshopPanel
{
    /// <summary>By the piece's quality, the colour of the one it will have.</summary>
    static readonly Dictionary<Quality, Color> ArrowTints = new()
    {
        [Quality.Green] = new(0, 155, 255),
        [Quality.Blue] = new(255, 155, 0),
    };

    public readonly Image upImg = new("FMGUI/Up");

    public UpLevel() : base(WorkshopOperation.Refine)
    {
        var notes = Notes("绿色变蓝色，蓝色变橙色", "属性按新的品质重新随机", "保留套装和强化等级");
        var bench = new Node { SlotBeside(notes), upImg.Sized(76).At(232, 66) };
        Add(Layout(bench, OnEquipUpLevel, OnEquipUpLevel1, ShowUpLevelExplain));
    }

    public static void ShowUpLevelExplain() => PubData.ShowUpLevelExplain();

    public void OnUpLevelEquip(ItemView parentPanel, Item item) => PutIn(parentPanel, item);

    public void OnUnUpLevelEquip(ItemView parentPanel, Item item) => TakeOut(parentPanel, item);

    public void OnEquipUpLevel() => Perform(Payment.Gems);

    public void OnEquipUpLevel1() => Perform(Payment.Gold);

    public override void Refresh()
    {
        base.Refresh();
        // An empty slot counts as Quality.None, which has no tint, so the arrow is hidden; so it
        // is for qualities that cannot be refined.
        upImg.Visible = ArrowTints.TryGetValue(Workpiece?.itemLevel ?? Quality.None, out var tint);
        upImg.Tint = tint;
    }

    protected override string? Refusal(Item piece, Payment payment) => piece.itemLevel >= Quality.Orange ? "装备最高精炼到橙色" : null;

    protected override void WorkOn(Item piece)
    {
        // Read first, because the new equipItem replaces the one that holds it. A green piece at
        // +5 turns blue, is created anew from that quality, and is then brought back to +5 before
        // its values are recalculated.
        var power = piece.equipItem.itemPower;
        piece.itemLevel++;
        piece.equipItem = PubData.CreateEquipItem(piece.itemID, piece.itemLevel);
        PubData.EquipPowerSuccess2Level(piece, power);
        PubData.EquipPowerValCalc(piece.equipItem);
        PubData.pd.CreateGetItemWin(piece);
    }
}
