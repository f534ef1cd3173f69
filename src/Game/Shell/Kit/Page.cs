namespace SixHeroes.Game;

/// <summary>A screen that opens over a main panel and leads back to it. Switching panels closes every page.</summary>
public abstract class Page : Screen
{
    public const float HeaderHeight = 124;

    /// <summary>Shows the page above the others that are open.</summary>
    public void Open()
    {
        Parent?.Add(this);
        Show();
    }

    /// <summary>A bar with the way back and the title, above a body that takes the rest of the room.</summary>
    /// <param name="corner">Something for the bar's right end, such as a help button.</param>
    protected Node Framed(string title, Node body, Node? corner = null) => new Column(gap: 0)
    {
        new Node
        {
            new Label(title, Theme.Title),
            Button.Icon("UI/back", Hide).Aligned(Align.Start),
            (corner ?? new Node()).Aligned(Align.End, Align.Center),
        }.Tall(HeaderHeight - Theme.Trim).Padded(Theme.Pad, 0).Skinned(new Skin(Theme.Panel.Bottom)),
        new Divider(),
        body.Growing(),
    };
}
