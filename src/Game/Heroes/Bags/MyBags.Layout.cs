/*
 * Lays out the warehouse page with its strip of page buttons above the equipment bag with its sale
 * panel. The grids, the strip and the counts are fields because the rest of MyBags refills them
 * after every move, sort or change of page.
 */
namespace SixHeroes.Game;

public partial class MyBags
{
    public readonly BagGrid bagContent = new(CellContext.Bag);
    public readonly ResetGridItemSize ibagContent = new();
    public readonly Row pageContent = new(gap: 4);
    public readonly Label ibagSlotTxt = new(Theme.Small);
    /// <summary>
    /// Lies over the warehouse grid, and InitIBags shows it only while no warehouse cell is used.
    /// </summary>
    readonly Label emptyHint = BagGrid.EmptyHint("点击背包中的装备，即可存入仓库");

    readonly Label bagSlotTxt = new(Theme.Small);

    static Node Section(params Node[] rows) => new Column(gap: 10) { rows }.Padded(26, 14).Skinned(Theme.Panel);

    static Node Caption(string name, Label count) =>
        new Column(gap: -8, Align.Center) { new Label(name, Theme.Heading.OfSize(36)), count }.Wide(150);

    /// <summary>
    /// The bag's count is tied to the Changed event of bagContent, while InitIBags writes the
    /// warehouse's count directly.
    /// </summary>
    Node Layout() => new Column(gap: 10)
    {
        Section(
            new Row(gap: 6)
            {
                Caption("仓库", ibagSlotTxt).Growing(),
                Arrow("UI/arrow_left", PPage),
                pageContent,
                Arrow("UI/arrow_right", NPage),
                new Button("扩充", OnClickAddIBagSlot, Theme.Gold),
                Button.Icon("UI/refresh", RefIBag, Theme.Blue).PoppingIcon(),
            }.Tall(Theme.Control),
            new Node { new ScrollView(ibagContent), emptyHint.Margined(new Edges(Bottom: 336)) }.Growing()).Growing(),
        Section(
            bagContent.With(bag => bag.Changed += ShowBagCount),
            new SalePanel(bagContent, Caption("背包", bagSlotTxt)).Tall(Theme.Control)),
    }.Padded(14, 10);

    /// <summary>
    /// The icon's path also serves as the node's name, which keeps the two arrows apart.
    /// </summary>
    static Node Arrow(string icon, Action onClick) =>
        new Pressable(onClick) { new Image(icon).Sized(56) }.Named(icon).Sized(Theme.SmallestTarget).PoppingIcon();
}
