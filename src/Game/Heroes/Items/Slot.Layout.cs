/*
 * Builds the look of a cell: FRPanel holds the rays, the picture, the corner texts and the
 * selection mark, in that order. Layout only arranges these fields; OnStart later fills in texts,
 * picture and visibility from the item. FrameSkin is static and public, so other screens can paint
 * the same quality colours without a cell.
 */
namespace SixHeroes.Game;

public partial class Slot
{
    const float Radius = 16;
    const float UnwearableAlpha = 0.55f;

    static readonly TextStyle Corner = Theme.Small.OfSize(Theme.SmallestText);
    static readonly Skin Chip = new(Theme.Letterbox with { A = 215 }, 9);
    static readonly Skin Marked = new Skin(Theme.Letterbox with { A = 130 }, Radius).Bordered(Theme.Accent, 6);

    static readonly Dictionary<Quality, (Color Bright, Color Dark)> FrameColors = new()
    {
        [Quality.Green] = (new(10, 176, 42), new(0, 75, 15)),
        [Quality.Blue] = (new(10, 79, 176), new(0, 12, 116)),
        [Quality.Orange] = (new(207, 163, 34), new(128, 96, 0)),
        [Quality.Red] = (new(176, 24, 10), new(116, 12, 0)),
    };

    public readonly Node FRPanel = new();
    /// <summary>
    /// Stays hidden unless CompareWithWorn finds that a HeroBag piece improves on the worn one.
    /// </summary>
    public readonly Image pcImg = PCount.Arrow(isUp: true).Hidden();
    public readonly Node selImg = new Node().Skinned(Marked).Hidden();

    readonly Image BGPanel = new Image("UI/rays").Hidden();
    readonly Image IMGPanel = new();
    readonly Label setLabel = new Label(Corner.In(Theme.Good)).Hidden();
    readonly Label countTxt = new(Corner.Outlined);
    readonly Label powerLevel = new(Corner.In(Theme.Accent));
    readonly Label equipLevel = new(Corner);

    /// <summary>The border and ground of a piece of that quality; none for a number that is no quality.</summary>
    public static Skin? FrameSkin(Quality quality, bool isBright = true)
    {
        // TryGetValue matters here, since the indexer would throw for a quality without an entry.
        if (!FrameColors.TryGetValue(quality, out var colors))
            return null;

        // A green piece gets the border (10, 176, 42) when bright and (0, 75, 15) when not; the
        // two ground colours are derived from that same border colour.
        var color = isBright ? colors.Bright : colors.Dark;
        return new Skin(color.Darker(0.7f), color.Darker(0.4f), Radius).Bordered(color, 6);
    }

    static Label OnChip(Label label) => label.Tall(30).Padded(4, 0).Skinned(Chip);

    Node Layout() => FRPanel.Holding(
        BGPanel.Margined(6),
        IMGPanel.Margined(new Edges(14, 16, 14, 12)),
        new Node
        {
            OnChip(equipLevel).Aligned(Align.Start, Align.Start),
            pcImg.Aligned(Align.End, Align.Start).Margined(4),
            countTxt.Aligned(Align.End, Align.Center),
            OnChip(setLabel).Aligned(Align.Start, Align.End),
            OnChip(powerLevel).Aligned(Align.End, Align.End),
        }.Padded(6),
        selImg.Holding(new Image("UI/check").Sized(84)));
}
