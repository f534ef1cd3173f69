/*
 * Shows the chosen option and, when clicked, lays a list of the options over the scene. The list
 * hangs from the stage's root and not from this node, so it has to be closed explicitly: a choice,
 * a click on the node around the list and the hiding of this node each call Close.
 */
namespace SixHeroes.Platform;

/// <summary>One choice out of a list that opens beneath it.</summary>
public sealed class Dropdown : Pressable
{
    readonly IReadOnlyList<string> options;
    readonly Label caption = new(Theme.Body);
    Node? list;

    /// <summary>
    /// Needs at least one option, since selecting 0 reads options[0].
    /// </summary>
    public Dropdown(params IReadOnlyList<string> options)
    {
        this.options = options;
        Height = Theme.Control;
        Background = Theme.Well.Bordered(Theme.Brass);
        Add(new Row { caption.Growing(), new Image("UI/arrow_down").Sized(44) }.Padded(Theme.Pad, 0));
        Selected = 0;
        Clicked += Open;
    }

    public int Selected
    {
        get;
        set => (field, caption.Text) = (value, options[value]);
    }

    protected override void OnHidden() => Close();

    void Open()
    {
        var choices = new Column(gap: 4) { options.Select((option, index) => Choice(option, index)) };
        // Taken once, at opening: if the field's bottom is at 500, the list starts at 504.
        var below = new Edges(Left: Bounds.X, Top: Bounds.Bottom + 4);
        choices.Skinned(Theme.Panel).Padded(8).Wide(Bounds.Width);
        list = new Node { choices.Margined(below).Aligned(Align.Start, Align.Start) };
        Stage!.Root.Add(list.Clickable(Close));
    }

    Pressable Choice(string option, int index) => new Pressable(() => Choose(index)) { new Label(option, Theme.Body) }
        .Tall(Theme.SmallestTarget)
        .Skinned(index == Selected ? Theme.Selected : Theme.Card);

    void Choose(int index)
    {
        Selected = index;
        Close();
    }

    void Close() => list?.Destroy();
}
