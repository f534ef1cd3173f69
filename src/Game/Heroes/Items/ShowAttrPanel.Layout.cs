/*
 * Lays out the panel from the rows that the constructor gathers: the heading on top, the scrolling
 * rows in the middle, the score and the action at the bottom. The height is worked out from the
 * number of text rows, up to a limit.
 */
namespace SixHeroes.Game;

public partial class ShowAttrPanel
{
    /// <summary>
    /// The height before any text row is counted.
    /// </summary>
    const float BareHeight = 380;
    /// <summary>
    /// Ten text rows give 380 + 45 * 10 = 830. From 30 rows on the sum passes 1720, so the limit
    /// applies and the rows scroll.
    /// </summary>
    const float HeightPerRow = 45;

    /// <summary>Beyond this the rows scroll, between the heading and the button.</summary>
    const float GreatestHeight = 1720;

    Node Layout(List<Node> rows, ScoreFlag pcflag)
    {
        // Separators are left out of the count, so they add nothing to the panel's height.
        var textRows = rows.FindAll(row => row is not LinePanel);
        textRows.ForEach(row => row.Growing());
        return new Column(gap: 0)
        {
            Heading(),
            new LinePanel(),
            new ScrollView(new Column(gap: 0) { rows }.Padded(12, 0)).Growing(),
            new LinePanel(),
            new PCount(item.equipItem.itemEquipPCount, pcflag),
            new LinePanel(),
            new EquipLevel(item, point, parentPanel),
        }
        .Tall(Math.Min(GreatestHeight, BareHeight + HeightPerRow * textRows.Count))
        .Padded(20, 16)
        .Skinned(Theme.Parchment.Bordered(QualityColor, 6))
        .Blocking();
    }

    /// <summary>
    /// itemLevel is the piece's quality, not its equipment level, and is cast straight to a
    /// ColorCode. The numbers of the two enums must therefore agree.
    /// </summary>
    Color QualityColor => PubData.GetColorByLevel((ColorCode)item.itemLevel);

    /// <summary>
    /// The close button is hidden on the worn piece's column of a comparison.
    /// </summary>
    Node Heading()
    {
        var (mainAttr, mainAttrVal) = PubData.GetEquipMainAttrTxt(item.equipItem);
        var ink = Theme.Small.Left.In(Theme.Ink);
        var icon = new Image("ItemImg/" + item.itemImagePath) { Background = Slot.FrameSkin(item.itemLevel) };
        return new Node
        {
            new Row
            {
                icon.Sized(128).Padded(12),
                new Column(gap: 0, Align.Center)
                {
                    new Label(item.itemName, ink.OfSize(38).In(QualityColor)).Margined(new Edges(Right: 56)),
                    new Label(PubData.GetEquipPoint(item.equipItem.itemEquipType), ink.OfSize(Theme.SmallestText)),
                    new Row { new Label(mainAttr, ink.OfSize(30)), new Label(mainAttrVal, ink.OfSize(30)).Growing() },
                }.Growing(),
            },
            new Pressable(OnClose) { new Image("UI/close").Sized(52) }
                .With(close => close.Visible = point != CellContext.Compared)
                .Named("UI/close").Sized(Theme.SmallestTarget).Aligned(Align.End, Align.Start)
                .Margined(new Edges(Top: -10, Right: -14)),
        }.Tall(144);
    }
}
