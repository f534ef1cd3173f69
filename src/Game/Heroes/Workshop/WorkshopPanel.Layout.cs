namespace SixHeroes.Game;

public partial class WorkshopPanel
{
    public readonly PieceHolder equipPanel1;

    /// <summary>The price in diamonds, and in gold.</summary>
    public readonly Label money = new(Theme.Body), money1 = new(Theme.Body);

    /// <summary>The operation's picture beside a few lines on how it works.</summary>
    protected Node Notes(params string[] lines) => new Row(gap: Theme.Pad)
    {
        new Image(Operation.Icon).Sized(150),
        new Column(gap: 12, Align.Center)
        {
            lines.Select(line => new Row(gap: 10)
            {
                new Image("UI/star").Sized(30),
                new Label(line, Theme.Small.Left.OfSize(30).In(Theme.Ink)) { Wraps = true }.Growing(),
            }),
        }.Growing(),
    };

    /// <summary>The first slot on the left, and whatever tells of the work on the right.</summary>
    protected Node SlotBeside(Node details) => new Row { equipPanel1, details.Growing() };

    protected Node Layout(Node bench, Action payGems, Action payGold, Action explain) => new Column
    {
        bench.Padded(Theme.Gap).Skinned(Theme.Parchment).Growing(),
        new Row
        {
            Till("UI/gem", money, new Button("钻石" + Operation.Name, payGems)),
            Till("UI/gold", money1, new Button("金币" + Operation.Name, payGold, Theme.Gold)),
            Button.Icon("UI/help", explain),
        },
    }.Padded(Theme.Gap).Skinned(Theme.Panel);

    static Node Till(string icon, Label price, Button pay) =>
        new Row(gap: 4) { new Image(icon).Sized(56), price.Growing(), pay.Wide(216) }
            .Padded(new Edges(Left: Theme.Gap)).Skinned(Theme.Well with { Radius = Theme.Radius }).Growing();
}
