/*
 * Shows one point type and passes presses on its two buttons to the actions it was given. It keeps
 * no count of its own: MeRoleAttrs changes the draft and then calls Draw, which reads the text and
 * button states from it.
 */
namespace SixHeroes.Game;

/// <summary>One point type on parchment: what a point gives, how many are placed, and the two buttons.</summary>
public sealed class PointRow : Row
{
    readonly PointType type;
    readonly Label gainTxt = new(Theme.Small.Left.In(Theme.Ink));
    readonly Label valTxt = new(Theme.Body);
    readonly Button addBtn;
    readonly Button diffBtn;

    public PointRow(PointType type, string icon, Action add, Action takeBack)
    {
        this.type = type;
        addBtn = Button.Icon("UI/plus", add, Theme.Gold).Tall(Theme.SmallestTarget);
        diffBtn = Button.Icon("UI/minus", takeBack, Theme.Blue).Tall(Theme.SmallestTarget);
        Name = type.Name;
        this.Holding(
            new Image(icon).Sized(60),
            new Label(type.Name, Theme.Body.OfSize(38).In(Theme.Ink)),
            gainTxt.Growing(),
            diffBtn,
            valTxt.Sized(116, 64).Skinned(Theme.Well),
            addBtn);
    }

    public void Draw(PointDraft draft)
    {
        // The gains depend on the hero's class: for class value 1, a point of Physique lists 13
        // health and 4 defence.
        var gains = type.GainsOf(draft.Hero.mrType).Select(each => $"{ShownStat.NameOf(each.Stat)}+{each.Gain.ToText()}");
        gainTxt.Text = string.Join("  ", gains);
        valTxt.Text = $"{draft.Placed(type)}";
        valTxt.Color = draft.Pending(type) > 0 ? Theme.Good : Theme.Text;
        // Unspent is shared by the five types, while taking back looks at this type's pending
        // points alone, because confirmed ones can't be withdrawn here.
        addBtn.Enabled = draft.Unspent > 0;
        diffBtn.Enabled = draft.Pending(type) > 0;
    }
}
