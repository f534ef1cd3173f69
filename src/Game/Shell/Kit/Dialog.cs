namespace SixHeroes.Game;

/// <summary>A window with its title on a ribbon. What is added to it goes into its body, from top to bottom.</summary>
public sealed class Dialog : Node
{
    readonly Label heading;
    readonly Column body = new(gap: Theme.Pad);

    public Dialog(string title, float width = 920)
    {
        heading = new Label(title, Theme.Heading.OfSize(44).In(Color.White));
        Width = width;
        AlignY = Align.Center;
        base.Add(body.Skinned(Theme.Panel).Padded(new Edges(36, 92, 36, 36)).Margined(new Edges(Top: 56)));
        base.Add(new Image("UI/ribbon").Sized(720, 130).At(width / 2, 62));
        base.Add(heading.Wide(520).At(width / 2, 58));
    }

    public string Title
    {
        get => heading.Text;
        set => heading.Text = value;
    }

    /// <summary>Text of any length: centred when short, set left when long, and scrolling when longer than the screen.</summary>
    public static Node Passage(string text)
    {
        var isShort = Markup.Strip(text) is { Length: <= 22 } plain && !plain.Contains('\n');
        var label = new Label(text, isShort ? Theme.Body : Theme.Body.Left) { Wraps = true };
        return new ScrollView(label.Padded(Theme.Pad + 4, isShort ? 56 : 32)).Skinned(Theme.Well).Growing();
    }

    /// <summary>The window's buttons in a row.</summary>
    public static Node Buttons(params Button[] buttons) =>
        new Row(gap: 40, Align.Center) { buttons.Select(button => button.Wide(320)) };

    /// <summary>"取消": it leaves the window without a choice, which Escape does too.</summary>
    public static Button CancelButton(Action onClick) => new("取消", onClick) { Cancels = true };

    /// <summary>"关闭", the way out of a window that asks nothing; Escape presses it too.</summary>
    public static Button CloseButton(Action onClick) => new("关闭", onClick, Theme.Gold) { Cancels = true };

    /// <summary>The last line of a window that any click closes.</summary>
    public static Label TapHint() => new("点击任意位置关闭", Theme.Hint);

    public new void Add(Node child) => body.Add(child);
}
