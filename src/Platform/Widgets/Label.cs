namespace SixHeroes.Platform;

/// <summary>Text with colour tags. It is never cut off: it wraps if told to, and otherwise shrinks to fit its width.</summary>
public class Label(string text, TextStyle style) : Node
{
    TextBlock? block;
    float blockWidth;

    public Label(TextStyle style) : this("", style)
    {
    }

    public string Text
    {
        get;
        set
        {
            if (field != value)
                block = null;
            ChangeLayout(ref field, value);
        }
    } = text;

    public TextStyle Style { get; set => ChangeLayout(ref field, value); } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style.In(value);
    }

    public bool Wraps { get; init; }

    /// <summary>The size of the letters once they fit the width that the last layout gave.</summary>
    public float FittedSize => Math.Min(Style.Size, TextArea.Width / Math.Max(0.001f, Block(TextArea.Width).Width));

    /// <summary>The size that the text takes up in the last layout.</summary>
    public Vector2 TextSize => new Vector2(Block(TextArea.Width).Width, Block(TextArea.Width).Height) * FittedSize;

    /// <summary>The text of each line as the last layout broke it, without its colour tags.</summary>
    public IEnumerable<string> Lines => Block(TextArea.Width).Lines;

    internal override Rect InkArea => Text == ""
        ? base.InkArea
        : LocalArea.Union(Rect.Around(TextArea.Center, TextSize)).Inset(-TextStyle.OutlineWidth(Style.Size));

    Rect TextArea => LocalArea.Inset(Padding);

    public override string ToString() => $"Label '{Text}'";

    internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.Draw(Block(TextArea.Width), TextArea, Style, FittedSize);
    }

    private protected override Vector2 MeasureContent(float room)
    {
        var lines = Block(room);
        return new Vector2(Math.Min(room, lines.Width * Style.Size), lines.Height * Style.Size);
    }

    TextBlock Block(float room)
    {
        var width = Wraps ? room / Style.Size : float.PositiveInfinity;
        if (block is null || width != blockWidth)
            (block, blockWidth) = (new TextBlock(Text, width), width);
        return block;
    }
}
