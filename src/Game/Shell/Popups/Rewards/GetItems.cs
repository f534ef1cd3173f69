namespace SixHeroes.Game;

/// <summary>Several rewards at once, three to a row. A list longer than the window scrolls.</summary>
public sealed class GetItems : RewardWindow
{
    const int Columns = 3;
    const float CellHeight = 220;

    /// <summary>Three rows and the top of a fourth, which shows that there is more below.</summary>
    const float RowsInView = 3.5f;

    readonly Grid content;
    readonly ScrollView list;

    public GetItems(IEnumerable<Item> items) : this(new Grid(Columns, CellHeight))
    {
        foreach (var item in items)
            Gather(new GetItemOne(item));
    }

    GetItems(Grid content) : base("", new ScrollView(content))
    {
        this.content = content;
        list = (ScrollView)content.Parent!;
    }

    /// <summary>An empty list, to be filled.</summary>
    internal GetItems() : this(new Grid(Columns, CellHeight))
    {
    }

    public int Count => content.Children.Count;

    public void Gather(RewardTile tile)
    {
        content.Add(tile);
        var rows = Math.Min(RowsInView, (Count + Columns - 1) / Columns);
        list.Height = rows * (CellHeight + content.Gap) - content.Gap;
        nameTxt.Text = $"共 {Count} 项";
    }

    protected override void OnStart() => PubData.currSelRoleEquiping = PubData.currSelMREntity;
}
