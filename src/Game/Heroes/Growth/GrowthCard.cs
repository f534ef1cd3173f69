namespace SixHeroes.Game;

/// <summary>
/// A hero's numbers before and after, on a card. A click puts it away, as do a few seconds during automatic battle;
/// otherwise it stays until clicked.
/// </summary>
public abstract class GrowthCard() : NewsCard(1040, 268)
{
    static readonly TextStyle Figures = Theme.Small.OfSize(Theme.SmallestText);

    Countdown countdown = new(Content.UPLEVEL_TIME);

    /// <param name="badge">Worn on the corner of the portrait.</param>
    protected static Node Card(string title, string heroCode, Node badge, params Node[] changes) => new Row(gap: 24)
    {
        new Node
        {
            new Image("PlayerHeadImg/" + heroCode).Padded(6).Skinned(Theme.Well with { Radius = Theme.Radius }),
            badge.At(128, 166),
        }.Sized(160, 200),
        new Column(gap: 8)
        {
            new Label(title, Theme.Body.Left.In(Theme.Good)),
            new Grid(2, cellHeight: 52, gap: 8) { Constraint = GridConstraint.FixedColumns }.Holding(changes),
        }.Growing(),
    };

    protected static Row Change(string icon, string name, float before, float after) => new Row(gap: 6)
    {
        new Image(icon).Sized(36),
        new Label(name, Figures.Left).Growing(),
        new Label(before.ToText(), Figures.Right.In(Theme.Muted)),
        new Image("UI/arrow_right").Sized(24),
        new Label(after.ToText(), Figures.Left.In(Theme.Good)),
    }.Padded(10, 0).Skinned(Theme.Well);

    /// <summary>News taken in while it waited is new to the player, who gets the card's whole time to read it.</summary>
    protected void CountAfresh() => countdown = new(Content.UPLEVEL_TIME);

    protected override void Count(float dt)
    {
        if (countdown.IsRunning)
            countdown.Tick(dt);
        else if (PubData.autoAttack)
            OnClick();
    }
}
