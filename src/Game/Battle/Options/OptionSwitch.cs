/*
 * Draws a labelled row whose click flips a saved option. A subclass supplies the option as a
 * reference into the save, so OnClick can write through it, redraw and save at once. The on and
 * off looks are both in the tree, and ShowOption makes one of them visible.
 */
namespace SixHeroes.Game;

/// <summary>A switch for a saved option that is either 0 or 1.</summary>
public abstract class OptionSwitch : Pressable
{
    readonly Node onPanel = Look("开", Theme.GreenBar, Align.End), offPanel = Look("关", Theme.Pill, Align.Start);

    protected OptionSwitch(string title, string meaning)
    {
        Add(new Row
        {
            new Column(gap: 0) { new Label(title, Theme.Heading.Left), new Label(meaning, Theme.Hint.Left) }.Growing(),
            new Node { onPanel, offPanel }.Sized(160, 76),
        }.Padded(Theme.Pad).Skinned(Theme.Well));
        Clicked += OnClick;
    }

    protected abstract ref int Option { get; }

    public void OnClick()
    {
        Option = Option == 0 ? 1 : 0;
        ShowOption();
        PubData.SavePlayerData();
    }

    /// <summary>
    /// The constructor picks neither look, so the saved value is read here, at each showing.
    /// </summary>
    protected override void OnShown() => ShowOption();

    static Node Look(string text, Skin track, Align knobSide) => new Node
    {
        new Label(text, Theme.Body.Outlined).Wide(80).Aligned(knobSide == Align.End ? Align.Start : Align.End),
        new Node().Sized(60).Skinned(new Skin(Theme.Text, 30).Bordered(Theme.Outline)).Aligned(knobSide),
    }.Padded(8).Skinned(track);

    void ShowOption() => (onPanel.Visible, offPanel.Visible) = (Option != 0, Option == 0);
}
