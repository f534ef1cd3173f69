/*
 * Keeps the text, the caret's index and the input method's pending text, and mirrors them into
 * child nodes. Insert, Press and the Text setter hand their result to Edit, which ends in Redraw,
 * where the children are brought up to date. A click takes the focus, and without it the caret and
 * the selection stay hidden. Indices count UTF-16 units, but the caret steps over whole text
 * elements.
 */
using System.Globalization;
using System.Text;

namespace SixHeroes.Platform;

/// <summary>One line of text that the player can edit, with an input method or by pasting.</summary>
public sealed class TextField : Node
{
    const float CaretWidth = 3;
    const float BlinkSeconds = 0.5f;

    readonly Label shown = new(Theme.Body.Left);
    readonly Label hint;
    readonly Node caret = new Node().Sized(CaretWidth, 44).Skinned(new Skin(Theme.Accent)).Aligned(Align.Start).Hidden();
    readonly Node selection = new Node().Tall(52).Skinned(Theme.TextSelection).Aligned(Align.Start).Hidden();
    string text = "";
    /// <summary>
    /// Pending text of the input method: drawn at the caret, but no part of Text.
    /// </summary>
    string composition = "";
    int caretIndex;

    /// <summary>The whole text is selected: an edit replaces it, and a move of the caret lets it go.</summary>
    bool isAllSelected;

    public TextField(string placeholder = "")
    {
        hint = new Label(placeholder, Theme.Hint.Left);
        Height = Theme.Control;
        Background = Theme.Well;
        Padding = new Edges(Left: Theme.Pad, Right: Theme.Pad);
        Add([hint, selection, shown, caret]);
        Clicked += TakeFocus;
    }

    public string Text
    {
        get => text;
        // Puts the caret at the end. MaxLength and the control character filter of Insert do not
        // apply here.
        set => Edit(value, value.Length);
    }

    public bool ReadOnly { get; init; }

    /// <summary>Typing and pasting stop at this length.</summary>
    public int MaxLength { get; init; } = 32;

    bool HasFocus => Stage?.Input.Focus == this;

    /// <summary>
    /// Start of the text element before the caret, or 0 if there is none. In an "a" followed by a
    /// two-unit emoji the starts are 0 and 1, so from 3 the caret goes to 1.
    /// </summary>
    int PreviousIndex => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);

    /// <summary>
    /// At the end of the text the next element has length 0, so the index stays and Delete removes
    /// nothing.
    /// </summary>
    int NextIndex => caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);

    internal void Insert(string typed)
    {
        // Comes first, so that selected text does not count towards MaxLength.
        DeleteSelection();
        var accepted = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            // A rune goes in whole or not at all: at 31 of 32 units, one that takes two ends the
            // loop.
            if (text.Length + accepted.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            accepted += rune;
        }
        Edit(text.Insert(caretIndex, accepted), caretIndex + accepted.Length);
    }

    internal void Compose(string pending)
    {
        // An empty string only ends the composition, so it must not cost the player the selected
        // text.
        if (pending != "")
            DeleteSelection();
        composition = pending;
        Redraw();
    }

    internal void Press(EditKey key)
    {
        // While the input method is composing, the keys are its own.
        if (composition != "")
            return;

        switch (key)
        {
            case EditKey.Paste:
                Insert(Engine.Host.Device.Clipboard);
                break;
            case EditKey.Done:
                Stage?.Input.SetFocus(null);
                break;
            case EditKey.SelectAll:
                (isAllSelected, caretIndex) = (text != "", text.Length);
                Redraw();
                break;
            case EditKey.Backspace or EditKey.Delete when isAllSelected:
                Edit("", 0);
                break;
            case EditKey.Left or EditKey.Home when isAllSelected:
                Edit(text, 0);
                break;
            case EditKey.Right or EditKey.End when isAllSelected:
                Edit(text, text.Length);
                break;
            case EditKey.Backspace:
                Edit(text[..PreviousIndex] + text[caretIndex..], PreviousIndex);
                break;
            case EditKey.Delete:
                Edit(text[..caretIndex] + text[NextIndex..], caretIndex);
                break;
            case EditKey.Left or EditKey.Right:
                Edit(text, key == EditKey.Left ? PreviousIndex : NextIndex);
                break;
            case EditKey.Home or EditKey.End:
                Edit(text, key == EditKey.Home ? 0 : text.Length);
                break;
        }
    }

    internal void FocusChanged()
    {
        Background = HasFocus ? Theme.Well.Bordered(Theme.Accent) : Theme.Well;
        isAllSelected = false;
        Compose("");
    }

    protected override void OnHidden()
    {
        if (HasFocus)
            Stage?.Input.SetFocus(null);
    }

    void TakeFocus()
    {
        if (ReadOnly)
            return;
        var x = shown.FromCanvas(Stage!.Input.Pointer).X;
        var gaps = StringInfo.ParseCombiningCharacters(text).Append(text.Length);
        // Picks the nearest gap between text elements: with gaps at 0, 20 and 40, a click at 27
        // gives the one at 20.
        caretIndex = gaps.MinBy(index => Math.Abs(WidthOf(text[..index]) - x));
        isAllSelected = false;
        Stage.Input.SetFocus(this);
        Redraw();
    }

    void Edit(string edited, int caretAt)
    {
        (text, caretIndex, composition, isAllSelected) = (edited, caretAt, "", false);
        Redraw();
    }

    void DeleteSelection()
    {
        if (isAllSelected)
            (text, caretIndex, isAllSelected) = ("", 0, false);
    }

    void Redraw()
    {
        var (before, after) = (text[..caretIndex], text[caretIndex..]);
        // The player's text is escaped, so that tags typed into it are not taken for markup.
        shown.Text = composition == ""
            ? Markup.Escape(text)
            : $"{Markup.Escape(before)}<color=yellow>{Markup.Escape(composition)}</color>{Markup.Escape(after)}";
        hint.Visible = shown.Text == "";
        caret.Visible = HasFocus;
        selection.Visible = HasFocus && isAllSelected;
        if (!HasFocus)
            return;
        // FittedSize depends on the last layout, so the layout must catch up with the new text
        // before anything is measured.
        Stage?.EnsureLayout();
        selection.Width = WidthOf(text);
        caret.Offset = new Vector2(WidthOf(before + composition), 0);
        // The phase runs from 0 to 2 in one second, so the caret shows for half a second and hides
        // for the next. Linear easing keeps the halves equal.
        var blink = Tween.Value(0, 2, 2 * BlinkSeconds, phase => caret.Alpha = phase < 1 ? 1 : 0);
        caret.Play(blink.Eased(Ease.Linear).Looped(), "blink");
    }

    float WidthOf(string part) => part.EnumerateRunes().Sum(Fonts.Advance) * shown.FittedSize;
}
