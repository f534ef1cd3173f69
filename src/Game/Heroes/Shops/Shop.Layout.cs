/*
 * Builds the chest shop: two advert offers and the level arrows above, three shelves of chests and
 * the restock buttons below. The nine holder nodes are made once and stay in place. Shop.SetChest
 * looks one up through Holders, empties it and adds a new card, so changing level or restocking
 * never rebuilds the layout.
 */
namespace SixHeroes.Game;

public partial class Shop
{
    public readonly Node freePanel1 = new(), freePanel2 = new(), freePanel3 = new();
    public readonly Node goldPanel1 = new(), goldPanel2 = new(), goldPanel3 = new();
    public readonly Node gemPanel1 = new(), gemPanel2 = new(), gemPanel3 = new();

    /// <summary>The chest offers and the diamond offers left today.</summary>
    public readonly Label gcTxt = new(Theme.Small.Outlined), gmTxt = new(Theme.Small.Outlined);

    /// <summary>
    /// Written by ShowLevel, so it follows the arrows.
    /// </summary>
    readonly Label chestLevelTxt = new(Theme.Heading);

    /// <summary>
    /// The label comes from the caller, which keeps hold of it: ShowGGCount can then change the
    /// count without rebuilding the offer.
    /// </summary>
    static Node Offer(string name, string icon, Label left, Action onClick) => new Pressable(onClick)
    {
        new Column(gap: 0) { new Image(icon).Growing(), new Label(name, Theme.Body.OfSize(32).In(Theme.Accent).Outlined) },
        new Image("UI/offer").Sized(60).Aligned(Align.Start, Align.Start),
        left.Aligned(Align.End, Align.Start),
    }.Sized(270, 220).Padded(14, 10).Skinned(Theme.Panel);

    /// <summary>
    /// Ordered by position, which counts from 1, so gold position 2 is goldPanel2 at index 1. A
    /// kind that is neither free nor gold gets the diamond holders.
    /// </summary>
    Node[] Holders(ChestKind kind) => kind switch
    {
        ChestKind.Free => [freePanel1, freePanel2, freePanel3],
        ChestKind.Gold => [goldPanel1, goldPanel2, goldPanel3],
        _ => [gemPanel1, gemPanel2, gemPanel3],
    };

    /// <summary>
    /// The gold and diamond restock buttons open a confirmation first, while ShowVideo goes
    /// straight to the advert.
    /// </summary>
    Node Layout() => new Column(gap: 0)
    {
        new Node
        {
            Image.Scene("Scenes/shop"),
            Offer("广告宝箱", "Chest/" + PubData.GetChestImgByType(4), gcTxt, OnClickGChest).At(600, 170),
            Offer("广告钻石", "Chest/set_icon_gem_1", gmTxt, OnClickGem).At(890, 170),
            new Row
            {
                Button.Icon("UI/arrow_left", LeftLevel),
                chestLevelTxt.Sized(320, 80).Skinned(Theme.Pill.Bordered(Theme.Brass)),
                Button.Icon("UI/arrow_right", RightLevel),
            }.At(540, 364),
        }.Tall(420),
        new Divider(),
        new Column(gap: 12)
        {
            Shelf("免费宝箱", "UI/clock", ChestKind.Free),
            Shelf("金币宝箱", "UI/gold", ChestKind.Gold),
            Shelf("钻石宝箱", "UI/gem", ChestKind.Gem),
            new Row
            {
                new Button("金币刷新", OnGlodRefresh, icon: "UI/gold").Growing(),
                new Button("钻石刷新", OnGemRefresh, icon: "UI/gem").Growing(),
                new Button("广告刷新", ShowVideo, Theme.Gold, "UI/offer").Growing(),
            },
        }.Padded(Theme.Gap).Growing(),
    };

    /// <summary>
    /// The row contains the holders, not the cards, so a shelf keeps its three places while
    /// SetChest empties and refills them.
    /// </summary>
    Node Shelf(string name, string icon, ChestKind kind) => new Column(gap: 6)
    {
        new Row(gap: 8, Align.Center) { new Image(icon).Sized(44), new Label(name, Theme.Heading.OfSize(34)) },
        new Row { Holders(kind).Select(holder => holder.Growing()) }.Growing(),
    }.Padded(new Edges(18, 10, 18, 18)).Skinned(Theme.Panel).Growing();
}
