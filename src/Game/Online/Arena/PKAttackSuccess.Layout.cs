namespace SixHeroes.Game;

public partial class PKAttackSuccess
{
    readonly Image field = Image.Scene("Scenes/arena", focus: 0);
    readonly Image succImg = new("UI/victory");
    readonly Image faImg = new("UI/defeat");
    readonly Label verdict = new(Theme.Title.In(Color.White));
    readonly Label opponent = new(Theme.Body.Left);
    readonly Label glory = new(Theme.Heading);
    readonly StatisticsTable table = new();

    Node Layout() => new Column(gap: 0)
    {
        new Node
        {
            field,
            new Node().Skinned(new Skin(Theme.Ground with { A = 110 }, Theme.Ground)),
            new Node { succImg, faImg, verdict.At(360, 231) }.Sized(720, 320).At(540, 170),
            new Row { new Image("UI/versus").Sized(64), opponent.Growing(), new Image("UI/star").Sized(64), glory }
                .Tall(92).Padded(32, 0).Skinned(Theme.Pill).Margined(new Edges(Theme.Pad, 0, Theme.Pad, 20)).Aligned(y: Align.End),
        }.Growing(),
        table.Margined(new Edges(Left: 5, Right: 5)),
        new Button("继续", Continue, Theme.Gold) { TextSize = 42 }.Sized(440, 108).Margined(Theme.Pad),
    };

    void ShowOutcome(bool won, int stars)
    {
        field.Sprite = PubData.attackBG;
        (succImg.Visible, faImg.Visible, verdict.Text) = (won, !won, won ? "竞技胜利" : "竞技失败");
        opponent.Text = "对手: " + Markup.Escape(PubData.currPKUserName);
        glory.Text = $"X {PubData.playerEntity.PKRankCount}" + (stars == 0 ? "" : $" ({stars:+0;-0})");
    }
}
