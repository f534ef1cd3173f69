/*
 * Builds the face of a chest card: picture, slot name, set badge, and either a countdown or a
 * price. It reads chest throughout, so the constructor must assign that field before calling
 * Layout.
 */
namespace SixHeroes.Game;

public partial class Chest
{
    /// <summary>
    /// Placed on the card only for a free chest; Chest.OnUpdate then keeps its text current.
    /// </summary>
    readonly Label freeTxt = new(Theme.Body.OfSize(32));
    /// <summary>
    /// Stays hidden until OnUpdate finds a free chest ready.
    /// </summary>
    readonly Image rays = new Image("UI/rays").Hidden();

    Node Layout() => new Node
    {
        new Column(gap: 0)
        {
            new Node { rays, new Image("Chest/" + chest.cimg) }.Growing(),
            (IsFree ? Tally("UI/free", freeTxt) : Price()).Tall(60).Skinned(Theme.Pill),
        },
        new Label(PubData.GetEquipPoint(chest.cpoint), Theme.Body.OfSize(30).Outlined).Aligned(Align.Start, Align.Start),
        new Column(gap: -6) { new Image("UI/set").Sized(52), new Label("套装", Theme.Small.OfSize(26).In(Theme.Good).Outlined) }
            .Aligned(Align.End, Align.Start)
            .With(setImg => setImg.Visible = chest.cset == 1),
    }.Padded(14, 10).Skinned(Theme.Card);

    Node Price() => Tally(
        CostsGold ? "Chest/status_icon_gold" : "Chest/status_icon_gem", new Label($"{chest.csaleCount}", Theme.Body.OfSize(32)));

    static Row Tally(string icon, Label text) => new(gap: 10, Align.Center) { new Image(icon).Sized(44), text };
}
