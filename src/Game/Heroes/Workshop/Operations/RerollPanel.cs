namespace SixHeroes.Game;

/// <summary>An operation that rolls one group of a piece's attributes anew, and shows how far each is from its best.</summary>
public abstract class RerollPanel(WorkshopOperation operation, Stat[] group) : WorkshopPanel(operation)
{
    const int MostBarsOverNotes = 2;

    /// <summary>More bars than this stand in two columns, so that all of them are seen at once.</summary>
    const int MostBarsInOneColumn = 5;

    /// <summary>The bars, in rows of one or two.</summary>
    public readonly Column eaiPanel = new(gap: 12);

    readonly Node notes = new();
    readonly Row headings = new(gap: Theme.Gap);
    readonly Column gauges = new(gap: 6) { AlignY = Align.Center };

    public override void Refresh()
    {
        base.Refresh();
        PubData.ClearItem(eaiPanel);
        var bars = Workpiece is { } piece ? Carried(piece).Select(stat => BarOf(piece, stat)).ToList() : [];
        var columns = bars.Count > MostBarsInOneColumn ? 2 : 1;
        eaiPanel.Add(bars.Chunk(columns).Select(pair => new Row(gap: Theme.Gap).Holding([.. pair.Select(bar => bar.Growing())])));
        headings.DestroyChildren();
        headings.Add(Enumerable.Range(0, columns).Select(_ => Headings()));
        gauges.Visible = bars.Count > 0;
        notes.Visible = bars.Count <= MostBarsOverNotes;
        gauges.Grow = notes.Visible ? 0 : 1;
    }

    /// <summary>The highest value that the piece can reach in an attribute that has this value in the catalogue.</summary>
    protected abstract int Ceiling(Item piece, float catalogued);

    protected override void WorkOn(Item piece)
    {
        var (row, part) = (PubData.GetBaseItemByID(piece.itemID).equipItem, piece.equipItem);
        foreach (var stat in Carried(piece))
            EquipUtils.SetLevelAttrToItem(row, part, piece.itemLevel, part.itemEquipType, stat.Key!, piece.itemEquipLevel);
        PubData.EquipPowerValCalc(part);
    }

    /// <summary>The slot beside the bars, and these notes while the bars leave room for them.</summary>
    protected Node Bench(params string[] lines) => SlotBeside(new Column(justify: Align.Center)
    {
        gauges.Holding(headings.Padded(12, 0), new ScrollView(eaiPanel.Padded(12, 0)).Growing()),
        notes.Holding(Notes(lines)),
    });

    static Row Headings() => new Row
    {
        Heading("当前值").Padded(Theme.Gap, 0),
        new Spacer(),
        Heading("最大值"),
    }.Growing();

    static Label Heading(string text) => new(text, Theme.Small.In(Theme.Ink));

    Stat[] Carried(Item piece) => Array.FindAll(group, stat => piece.equipItem[stat] > 0);

    EquipAttrItem BarOf(Item piece, Stat stat) => new(
        ShownStat.NameOf(stat),
        (int)piece.equipItem[stat],
        Ceiling(piece, PubData.GetBaseItemByID(piece.itemID).equipItem[stat]));
}
