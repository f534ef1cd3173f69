namespace SixHeroes.Game;

/// <summary>One of several choices in a row: an icon over a caption, framed when selected.</summary>
public class Tab : Pressable
{
    readonly Label caption;

    /// <param name="redPoint">The key of the red dot that it carries, if any.</param>
    public Tab(string text, string icon, Action onClick, string? redPoint = null) : base(onClick)
    {
        caption = new Label(text, Theme.Small);
        Icon = new Image(icon).Sized(92);
        Add(new Column(gap: 0, Align.Center) { Icon, caption });
        if (redPoint is not null)
            Add(new RedDot(redPoint));
    }

    public Image Icon { get; }

    public bool IsSelected
    {
        get => Background is not null;
        set => (Background, caption.Color) = value ? (Theme.Selected, Theme.Accent) : (null, Theme.Text);
    }
}
