namespace SixHeroes.Game;

/// <summary>The tab of an operation. Until that opens, it bears a lock and the level that it waits for.</summary>
public sealed class WorkshopTab : Node
{
    static readonly Color Grey = new(182, 182, 182);

    public readonly Node LockImg;

    readonly Tab tab;

    public WorkshopTab(WorkshopOperation operation, string redPoint, Action select)
    {
        Background = Theme.Card;
        tab = new Tab(operation.Name, operation.Icon, select, redPoint);
        LockImg = new Column(gap: 0)
        {
            new Image("UI/lock").Sized(56),
            new Label($"{operation.Level}级解锁", Theme.Small.In(Theme.Accent)),
        }.Padded(0, 2).Skinned(Theme.Plate with { Radius = 12 }).Margined(new Edges(6, 6, 6)).Aligned(y: Align.Start);
        Add(tab.Holding(LockImg));
    }

    public bool IsSelected
    {
        get => tab.IsSelected;
        set => (tab.IsSelected, tab.Icon.Tint) = (value, value ? Color.White : Grey);
    }
}
