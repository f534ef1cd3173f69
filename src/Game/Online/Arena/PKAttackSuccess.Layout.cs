/*
 * Lays out the result of an arena fight and writes its texts. OnShown scores the fight first and
 * then calls ShowOutcome, which fills everything but the statistics table. If the server refuses
 * the score, Unscore calls ShowUncounted, which overwrites the score and glory lines and leaves
 * the banner and opponent as they were.
 */
namespace SixHeroes.Game;

public partial class PKAttackSuccess
{
    readonly Image field = new() { Covers = true };
    readonly Node succImg = ResultBanner.Victory("竞技胜利"), faImg = ResultBanner.Defeat("竞技失败");
    readonly Label opponent = new(Theme.Body.Left);
    readonly Label score = new(Theme.Small.Left);
    readonly Label glory = new(Theme.Heading);
    readonly Label timeOut = new(Theme.Small.In(Theme.Accent)) { Wraps = true };
    readonly StatisticsTable table = new();

    // The table takes the room that is left, so that 继续 stays in one place however the fight ended.
    Node Layout() => new()
    {
        field,
        new Column(gap: Theme.Gap, Align.Center)
        {
            new Node { succImg, faImg },
            new Column(gap: 6)
            {
                new Row
                {
                    new Image("UI/versus").Sized(72),
                    new Column(gap: 0) { opponent, score }.Growing(),
                    new Image("UI/star").Sized(72),
                    glory,
                },
                timeOut,
            }.Padded(Theme.Pad, Theme.Gap).Skinned(Theme.Panel),
            table.Padded(Theme.Gap).Skinned(Theme.Panel).Growing(),
            Dialog.Buttons(new Button("继续", Continue, Theme.Gold)),
        }.Padded(Theme.Pad, 8).Skinned(new Skin(Theme.Ground with { A = 130 })),
    };

    // Said here rather than in a toast, which would lie on the crest.
    void ShowOutcome(bool won, int stars)
    {
        // Must be read before OnShown calls ReleaseField, which puts the interrupted battle's
        // picture back into attackBG.
        field.Sprite = PubData.attackBG;
        (succImg.Visible, faImg.Visible) = (won, !won);
        // Another player chose this name, so it is escaped to show as plain text.
        opponent.Text = "对手: " + Markup.Escape(PubData.currPKUserName);
        (score.Text, score.Color) = stars switch
        {
            > 0 => ("战斗胜利,获得荣耀星*1", Theme.Good),
            < 0 => ("战斗失败,扣减荣耀星*1", Theme.Bad),
            _ => ("战斗失败", Theme.Bad),
        };
        // The total already includes the change: a win from 4 stars reads "X 5 (+1)", a loss at 0
        // stars just "X 0".
        glory.Text = $"X {PubData.playerEntity.PKRankCount}" + (stars == 0 ? "" : $" ({stars:+0;-0})");
        timeOut.Text = PubData.pkTimeOut ?? "";
        timeOut.Visible = PubData.pkTimeOut is not null;
    }

    void ShowUncounted()
    {
        (score.Text, score.Color) = ("成绩未计入,已退还竞技次数", Theme.Bad);
        glory.Text = $"X {PubData.playerEntity.PKRankCount}";
    }
}
