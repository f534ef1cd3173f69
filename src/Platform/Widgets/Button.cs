namespace SixHeroes.Platform;

/// <summary>A caption, an icon or both on a raised skin.</summary>
public class Button : Node
{
    const float IconSize = 56;

    readonly Label caption;
    readonly Row face = new(gap: 8);

    /// <param name="look">Blue unless given: gold is for the main action, red for selling and forgetting.</param>
    /// <param name="icon">The path of a sprite to show before the caption.</param>
    public Button(string text, Action onClick, ButtonLook? look = null, string? icon = null)
    {
        caption = new Label(Theme.Body).Growing();
        if (icon is not null)
            face.Add(new Image(icon).Sized(IconSize));
        Add(face.Holding(caption).Centered());
        Height = Theme.Control;
        var side = text == "" ? (Theme.Control - IconSize) / 2 : Theme.Pad;
        Padding = new Edges(side, 0, side, ButtonLook.Lip);
        Text = text;
        Look = look ?? Theme.Blue;
        Clicked += onClick;
    }

    public string Text
    {
        get => caption.Text;
        set => (caption.Text, caption.Visible) = (value, value != "");
    }

    /// <summary>Whether it leaves its window without a choice, as "cancel" or "close" do: Escape presses it.</summary>
    public bool Cancels { get; set; }

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            OnPointerStateChanged();
        }
    }

    public float TextSize
    {
        get;
        set
        {
            field = value;
            OnPointerStateChanged();
        }
    } = Theme.Body.Size;

    /// <summary>A square button with only an icon.</summary>
    public static Button Icon(string icon, Action onClick, ButtonLook? look = null) =>
        new Button("", onClick, look ?? Theme.Quiet, icon).Wide(Theme.Control).Named(icon);

    public override string ToString() => $"Button '{(Text == "" ? Name : Text)}'";

    private protected override void OnPointerStateChanged()
    {
        var (look, state) = Enabled ? (Look, PointerState) : (Theme.Disabled, PointerState.Away);
        Background = look.SkinFor(state);
        caption.Style = look.Caption.OfSize(TextSize);
        face.Offset = new Vector2(0, state == PointerState.Pressing ? ButtonLook.Lip / 2 : 0);
    }
}
