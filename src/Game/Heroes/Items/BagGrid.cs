namespace SixHeroes.Game;

/// <summary>The places of the equipment bag, in three rows of six. It scrolls when rewards have overfilled the bag.</summary>
public sealed class BagGrid : Node
{
    /// <summary>Three rows, and the gaps between them.</summary>
    const float GridHeight = 496;

    readonly ResetGridItemSize bagContent = new();
    readonly Label emptyHint = EmptyHint("背包空空，去商店开宝箱获得装备吧");
    List<Item> drawn = [];

    public BagGrid(CellContext context)
    {
        Context = context;
        Height = GridHeight;
        Add([new ScrollView(bagContent), emptyHint]);
    }

    /// <summary>The grid was redrawn, or a piece's sale mark was flipped.</summary>
    public event Action? Changed;

    /// <summary>Takes effect at the next <see cref="InitBag"/>.</summary>
    public CellContext Context { get; set; }

    public IEnumerable<Slot> Cells => bagContent.Children.OfType<Slot>();

    /// <summary>A line to lay over a grid that holds no piece.</summary>
    public static Label EmptyHint(string text) => new Label(text, Theme.Hint).Padded(36, 16).Skinned(Theme.Card).Centered();

    public void InitBag()
    {
        drawn = [.. PubData.EBag.bagContent.Values];
        PubData.ClearItem(bagContent);
        foreach (var item in drawn)
            PubData.CreateItem(bagContent, item, Context).MarkChanged += () => Changed?.Invoke();
        for (var place = drawn.Count; place < Content.BagSize; place++)
            PubData.CreateEItem(bagContent);
        emptyHint.Visible = drawn.Count == 0;
        Changed?.Invoke();
    }

    /// <summary>Sorts the bag. The next save keeps the new order.</summary>
    public void RefBag()
    {
        PubData.EBag.bagContent = new(PubData.EBag.bagContent.OrderBy(entry => SortKey(entry.Value)));
        InitBag();
    }

    /// <summary>The highest level first, then by slot; whatever is no piece comes last.</summary>
    public static (int, int) SortKey(Item item) => (-item.itemEquipLevel, (int?)item.equipItem?.itemEquipType ?? int.MaxValue);

    // A late reply from the server may bring pieces, and the automatic sale that follows take others.
    protected override void OnUpdate(float dt)
    {
        if (!drawn.SequenceEqual(PubData.EBag.bagContent.Values))
            InitBag();
    }
}
