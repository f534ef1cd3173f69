/*
 * Shows a piece's level and, beside it, a button chosen by where the piece lies. The button hands
 * the piece and its popup to MeRoles, MyBags or the workshop's handler, which does the work.
 */
namespace SixHeroes.Game;

/// <summary>The last row of a piece's details: its level, and the one thing that can be done with it where it lies.</summary>
public sealed class EquipLevel : Row
{
    public EquipLevel(Item item, CellContext point, ItemView parentPanel)
    {
        (Height, Padding) = (104, new Edges(12, 8, 4, 0));
        Add(new Label($"装备等级 {item.itemEquipLevel}", Theme.Small.Left.In(Theme.Ink)).Growing());
        // A compared piece gets no button, so it reaches the label that says it is worn.
        // BlackMarket gets neither.
        if (ButtonFor(item, point, parentPanel) is { } button)
            Add(button.Wide(220));
        else if (point == CellContext.Compared)
            Add(new Label("已装备", Theme.Small.In(Theme.Accent)).Sized(160, 56).Skinned(Theme.Pill));
    }

    /// <summary>
    /// The workshop's handler is looked up at the click, from the same context that chose the
    /// button.
    /// </summary>
    static Button? ButtonFor(Item item, CellContext point, ItemView view) => point switch
    {
        CellContext.HeroBag => new("穿戴", () => MeRoles.pd.OnActiEquip(view), Theme.Gold),
        CellContext.Worn => new("卸下", () => MeRoles.pd.OnUnActiEquip(view, item)),
        CellContext.Bag => new("存入", () => MyBags.pd.OnInItem(item, view), Theme.Gold),
        CellContext.Warehouse => new("取出", () => MyBags.pd.OnOutItem(item, view), Theme.Gold),
        _ when point.IsWorkshopList => new("放入", () => Modify.HandlerOf(point)(view, item), Theme.Gold),
        _ when point.IsWorkshopSlot => new("取出", () => Modify.HandlerOf(point)(view, item)),
        _ => null,
    };
}
