namespace SixHeroes.Platform;

/// <param name="Outline">The colour of a line around the letters, for text over art.</param>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null, Align Align = Align.Center)
{
    public TextStyle Left => this with { Align = Align.Start };

    public TextStyle Right => this with { Align = Align.End };

    public TextStyle Outlined => this with { Outline = Theme.Outline };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle OfSize(float size) => this with { Size = size };

    internal static float OutlineWidth(float size) => 1.5f + size / 14;
}
