/*
 * Arranges the black market as a scene with the purchase count and restock button above, and the
 * offers on shelves below. The planks and bpanel share one node and overlap, so both must keep the
 * same distance between rows. ShelfGap serves both for that reason.
 */
namespace SixHeroes.Game;

public partial class BlackShop
{
    const float ShelfGap = 52;

    static readonly Skin Plank = new Skin(Color.Hex(0x8d5a78), Color.Hex(0x55304f), 8).Bordered(Theme.Outline, 4);

    readonly ResetGridBlackSize bpanel = new(gap: ShelfGap);
    readonly Label countTxt = new(Theme.Body.In(Theme.Accent));

    Node Layout() => Framed("黑市", new Column(gap: 0)
    {
        new Node
        {
            Image.Scene("Scenes/blackmarket"),
            new SpeechBubble("好货不问出处\n点击装备看属性").At(556, 196),
            countTxt.Sized(400, 76).Skinned(Theme.Pill.Bordered(Theme.Brass)).At(230, 366),
            new Button("刷新货物", Refresh, icon: "UI/offer").Wide(300).At(900, 366),
        }.Tall(420),
        new Divider(),
        new Node { new Node { Planks(), bpanel }.Aligned(y: Align.Center) }
            .Padded(Theme.Pad, 0).Margined(Theme.Gap).Skinned(Theme.Panel).Growing(),
    });

    /// <summary>One under each row of offers.</summary>
    Column Planks()
    {
        const float Thickness = 26;
        // Plank, margins and gap add up to the grid's row step: 26 + (CellSize.Y - 2) + 2 + (52 -
        // 26) = CellSize.Y + 52.
        var room = new Edges(Top: bpanel.CellSize.Y - 2, Bottom: 2);
        return new Column(gap: ShelfGap - Thickness)
        {
            Enumerable.Range(0, OfferCount / bpanel.ConstraintCount)
                .Select(_ => new Node().Tall(Thickness).Margined(room).Skinned(Plank)),
        };
    }
}
