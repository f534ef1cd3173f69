/*
 * Draws one fighter's line: portrait, name, a gauge of damage dealt and three numbers. Everything
 * is set in the constructor, so new figures or a new order need new rows, which StatisticsTable
 * makes in InitAttackRest. The side is read from the name and sets the colours of ground, text and
 * gauge.
 */
namespace SixHeroes.Game;

/// <summary>One combatant's row in the statistics table.</summary>
public sealed class RestPanel : Row
{
    /// <summary>
    /// StatisticsTable uses this width and the gap for its heading too, which keeps the headings
    /// above their numbers.
    /// </summary>
    public const float NumberWidth = 190;
    public const float ColumnGap = 8;

    static readonly Skin FoeGround = new Skin(Color.Hex(0xecd0bc), 16).Bordered(Color.Hex(0xb0664a));

    /// <param name="mostDamage">That of the table's best line, against which the row's gauge is drawn.</param>
    public RestPanel(SuccessEntity line, bool isMvp, float mostDamage) : base(ColumnGap)
    {
        (rname, this.isMvp) = (line.mrName, isMvp);
        // The prefix counts wherever it stands in the name.
        var isOurs = rname.Contains(SuccessEntity.OwnPrefix);
        var ink = Theme.Body.In(Theme.Ink);
        var nameTxt = new Label(Markup.Escape(rname), ink.OfSize(30).Left.In(isOurs ? Color.Black : Color.Hex(0x8c2a1e)));
        // With a best line of 4000, a line of 1000 is a quarter of Max. The table passes 0 as Max
        // when nobody dealt damage.
        var share = new Bar(isOurs ? Theme.GreenBar : Theme.RedBar, height: 18) { Max = mostDamage, Value = line.attack };
        Background = isOurs ? Theme.Parchment : FoeGround;
        Padding = new Edges(Left: 10, Right: 10);
        Add(
        [
            new Node
            {
                new Image(line.portrait).Skinned(Theme.Parchment).Padded(3),
                new Image("UI/mvp") { Visible = isMvp }.Sized(64).At(74, 22),
            }.Sized(84).Margined(new Edges(Right: 20)),
            new Column(gap: 4, Align.Center) { nameTxt, share }.Growing(),
            Number(line.attack),
            Number(line.hit),
            Number(line.rehp),
        ]);

        Label Number(float value) => new Label(value.ToWholeText(), ink).Wide(NumberWidth);
    }

    public string rname { get; }

    public bool isMvp { get; }
}
