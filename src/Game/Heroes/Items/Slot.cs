/*
 * Shows one item as a cell and answers taps on it. The constructor only lays out; OnStart reads
 * PubData.currSelMREntity to judge whether the piece can be worn and whether it beats the worn
 * one. A tap toggles the sale mark while PubData.SelectEquiped is on, and otherwise opens the
 * details. Marks and judgements are written into the item itself, so whoever shares that item sees
 * them.
 */
namespace SixHeroes.Game;

/// <summary>
/// The cell of one piece, as large as the room it is given. It draws itself just before its first frame, so a screen may
/// make its cells first and select the hero afterwards.
/// </summary>
public sealed partial class Slot : Pressable
{
    public readonly Item itemSlot;
    public readonly CellContext point;

    public Slot(Item itemSlot, CellContext point)
    {
        (this.itemSlot, this.point) = (itemSlot, point);
        Add(Layout());
        Clicked += OnClick;
    }

    /// <summary>The player marked the piece for sale, or took the mark off.</summary>
    public event Action? MarkChanged;

    public bool showCount { get; init; }

    /// <summary>
    /// Reads equipItem unchecked, so call it only once the item is known to be equipment.
    /// </summary>
    Item? WornInSameSlot => PubData.currSelMREntity is { } hero
        ? PubData.GetRoleEquipingItemByType(itemSlot.equipItem.itemEquipType, hero.roleEquiping)
        : null;

    public static void ShowItem(BGMain bgm, Item item, CellContext point) => bgm.Add(new ShowEquip(item, point));

    /// <summary>
    /// Does not raise MarkChanged, which only a tap does, so code that marks many cells must update
    /// its own totals.
    /// </summary>
    public void SetMark(bool isMarked)
    {
        itemSlot.itemSeled = isMarked ? 1 : 0;
        ShowSelIcon();
    }

    public override string ToString() => $"Slot '{itemSlot.itemName}'";

    protected override void OnStart()
    {
        // Only HeroBag cells test the level. With no hero selected the comparison with null is
        // false, so the piece counts as unwearable.
        var isWearable = point != CellContext.HeroBag || PubData.currSelMREntity?.mrLevel >= itemSlot.itemEquipLevel;
        equipLevel.Text = $"L{itemSlot.itemEquipLevel}";
        FRPanel.Background = FrameSkin(itemSlot.itemLevel, isWearable);
        countTxt.Text = showCount ? $"{itemSlot.itemCount}" : "";
        if (itemSlot.equipItem is not { } piece)
            return;

        piece.isEquip = isWearable;
        piece.itemIsCheck = false;
        BGPanel.Visible = setLabel.Visible = piece.isSet > 0;
        setLabel.Text = piece.setName ?? "";
        IMGPanel.Load("ItemImg/" + itemSlot.itemImagePath);
        IMGPanel.Alpha = isWearable ? 1 : UnwearableAlpha;
        powerLevel.Text = $"+{piece.itemPower}";
        if (point == CellContext.HeroBag)
            CompareWithWorn(piece);
        if (point.IsInBag)
            ShowSelIcon();
    }

    void CompareWithWorn(EquipItem piece)
    {
        // An empty slot counts as an improvement; against a worn piece, any result but Better
        // hides the arrow.
        pcImg.Visible = WornInSameSlot is not { } worn || PCount.Compare(itemSlot, worn) == ScoreFlag.Better;
        piece.itemIsPower = pcImg.Visible ? 1 : 0;
    }

    void ShowSelIcon() => selImg.Visible = PubData.SelectEquiped && itemSlot.itemSeled > 0;

    void OnClick()
    {
        if (PubData.SelectEquiped)
        {
            SetMark(itemSlot.itemSeled == 0);
            MarkChanged?.Invoke();
            return;
        }

        Play(Tween.ScaleFrom(this, 1.1f, 1), "pop");
        // Removes details that are already open, so that they do not pile up tap after tap.
        BGMain.pd.Remove<ItemView>();
        if (itemSlot.itemType != ItemType.Equipment)
            return;

        PubData.currSelRoleEquiping = PubData.currSelMREntity;
        if (point == CellContext.HeroBag && WornInSameSlot is { } worn)
            BGMain.pd.Add(new ShowEquip2(itemSlot, worn));
        else
            ShowItem(BGMain.pd, itemSlot, point);
    }
}
