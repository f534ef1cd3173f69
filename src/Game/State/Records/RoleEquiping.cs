/*
 * Keeps one field per slot and lets callers reach it by EquipSlot: the indexer checks the number
 * with IsSlot, then reads or writes through the reference that Field returns.
 */
namespace SixHeroes.Game;

/// <summary>The pieces that a hero wears.</summary>
public sealed class RoleEquiping
{
    public Item? headItem, chestItem, pantsItem, sloulderItem, shieldItem, swordItem, glovesItem, bootsItem;

    public static IReadOnlyList<EquipSlot> Slots { get; } = [.. Enum.GetValues<EquipSlot>().Except([EquipSlot.None])];

    /// <summary>A number that is no slot holds nothing and takes nothing.</summary>
    public Item? this[EquipSlot slot]
    {
        get => IsSlot(slot) ? Field(slot) : null;
        set
        {
            if (IsSlot(slot))
                Field(slot) = value;
        }
    }

    /// <summary>
    /// Relies on the slots being numbered without gaps from Head, 1, to Shoes, 8; None, 0, fails.
    /// </summary>
    public static bool IsSlot(EquipSlot slot) => slot is >= EquipSlot.Head and <= EquipSlot.Shoes;

    /// <summary>
    /// Check IsSlot first: any number without a case, even None, ends at bootsItem.
    /// </summary>
    ref Item? Field(EquipSlot slot)
    {
        switch (slot)
        {
            case EquipSlot.Head: return ref headItem;
            case EquipSlot.Top: return ref chestItem;
            case EquipSlot.Trousers: return ref pantsItem;
            case EquipSlot.Shoulders: return ref sloulderItem;
            case EquipSlot.OffHand: return ref shieldItem;
            case EquipSlot.MainHand: return ref swordItem;
            case EquipSlot.Gloves: return ref glovesItem;
            default: return ref bootsItem;
        }
    }
}
