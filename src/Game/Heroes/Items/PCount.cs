/*
 * Shows a score that the caller supplies, with an arrow if the caller also passes the result of a
 * comparison.
 */
namespace SixHeroes.Game;

/// <summary>A piece's score, with an arrow when it is being compared.</summary>
public sealed class PCount : Row
{
    public readonly ScoreFlag pcflag;

    public PCount(long score, ScoreFlag pcflag) : base(gap: 8)
    {
        this.pcflag = pcflag;
        (Height, Padding) = (56, new Edges(Left: 12, Right: 12));
        Add(new Label("装备评分", Theme.Small.Left.In(Theme.Ink)).Growing());
        Add(new Label($"{score}", Theme.Body.OfSize(40).In(Theme.Ink)));
        // None stands for no comparison, so it draws no arrow.
        if (pcflag != ScoreFlag.None)
            Add(Arrow(isUp: pcflag == ScoreFlag.Better));
    }

    /// <summary>
    /// Never gives None: a candidate of 120 against a worn 120 is Better. Both items must hold an
    /// equipItem.
    /// </summary>
    public static ScoreFlag Compare(Item candidate, Item worn) =>
        candidate.equipItem.itemEquipPCount < worn.equipItem.itemEquipPCount ? ScoreFlag.Worse : ScoreFlag.Better;

    public static Image Arrow(bool isUp) =>
        new Image(isUp ? "FMGUI/Up" : "FMGUI/Down") { Tint = isUp ? new(0, 255, 0) : new(255, 0, 0) }.Sized(40);
}
