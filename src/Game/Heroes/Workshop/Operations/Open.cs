/*
 * Adds a mythic attribute to a piece of at least red quality. The piece itself is changed, and
 * itemRedPower records that it has been done.
 */
namespace SixHeroes.Game;

/// <summary>Consecrating: gives a red piece one more mythic attribute, once.</summary>
public sealed class Open : WorkshopPanel
{
    public Open() : base(WorkshopOperation.Consecrate)
    {
        var notes = Notes("只限红色的神话装备", "每件装备只能开光一次", "相同的神话属性会叠加");
        Add(Layout(SlotBeside(notes), OnEquipOpen, OnEquipOpen1, ShowOpenExplain));
    }

    public static void ShowOpenExplain() => PubData.ShowOpenExplain();

    public void OnOpenEquip(ItemView parentPanel, Item item) => PutIn(parentPanel, item);

    public void OnUnOpenEquip(ItemView parentPanel, Item item) => TakeOut(parentPanel, item);

    public void OnEquipOpen() => Perform(Payment.Gems);

    public void OnEquipOpen1() => Perform(Payment.Gold);

    protected override string? Refusal(Item piece, Payment payment) =>
        piece.itemLevel < Quality.Red ? "只有神话装备才能开光"
        : piece.equipItem.itemRedPower > 0 ? "神话装备已经开过光"
        : null;

    protected override void WorkOn(Item piece)
    {
        EquipUtils.RedEquipAddAttr(piece.equipItem);
        // Refusal tests this counter: once it goes from 0 to 1, the piece is turned down next
        // time. The recalculation follows both changes.
        piece.equipItem.itemRedPower++;
        PubData.EquipPowerValCalc(piece.equipItem);
        PubData.pd.CreateGetItemWin(piece);
    }
}
