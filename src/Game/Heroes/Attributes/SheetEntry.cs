/*
 * Draws a caption, a value read from the hero and, for an entry tied to a stat, the gain still
 * pending in the draft. The value is fetched anew by a function at each Draw, so it follows
 * changes to the hero.
 */
namespace SixHeroes.Game;

/// <summary>One entry of a hero's full sheet, and beside it what the pending points would add.</summary>
public sealed class SheetEntry : Row
{
    readonly Func<MeRoleEntity, string> value;
    readonly Stat? stat;
    readonly Label valTxt = new(Theme.Small.Right);
    readonly Label pendingTxt = new(Theme.Small.OfSize(Theme.SmallestText).In(Theme.Good));

    public SheetEntry(string name, Func<MeRoleEntity, string> value) : base(gap: 4)
    {
        this.value = value;
        this.Named(name).Padded(12, 0).Skinned(Theme.Plate with { Radius = 10 });
        this.Holding(new Label(name, Theme.Hint), valTxt.Growing(), pendingTxt);
    }

    /// <summary>
    /// Only this constructor sets stat; entries made with a name and a function leave it null and
    /// so never show a gain.
    /// </summary>
    public SheetEntry(Stat stat) : this(ShownStat.NameOf(stat), hero => ShownStat.ValueOf(hero, stat)) => this.stat = stat;

    public void Draw(PointDraft draft)
    {
        var pending = stat is null ? 0 : draft.Gains[stat];
        valTxt.Text = value(draft.Hero);
        pendingTxt.Text = "+" + pending.ToText();
        // Hides the "+0" of an entry that gains nothing.
        pendingTxt.Visible = pending > 0;
    }
}
