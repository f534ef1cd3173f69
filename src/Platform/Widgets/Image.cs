namespace SixHeroes.Platform;

/// <summary>A sprite, as large as fits its frame without changing its shape.</summary>
public class Image(Sprite? sprite = null) : Node
{
    public Image(string path) : this(Resources.LoadSprite(path))
    {
    }

    public Sprite? Sprite { get; set => ChangeLayout(ref field, value); } = sprite;

    /// <summary>
    /// Multiplies the sprite's colours. Each tint is painted anew, so fade with <see cref="Node.Alpha"/> instead.
    /// </summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>For an opaque scene: it fills the whole frame, losing its edges if need be, and asks for no room.</summary>
    public bool Covers { get; init; }

    /// <summary>What is kept of a covering scene that is too tall: from 0, its top, to 1, its bottom.</summary>
    public float Focus { get; init; } = 0.5f;

    internal override Rect InkArea => Sprite is null ? base.InkArea : LocalArea;

    internal override bool IsOpaque => Covers && Sprite is not null;

    public static Image Scene(string path, float focus = 0.5f) => new(path) { Covers = true, Focus = focus };

    public void Load(string path) => Sprite = Resources.LoadSprite(path);

    public override string ToString() => $"Image '{Sprite?.Path}'";

    internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Sprite is null)
            return;

        var area = LocalArea.Inset(Padding);
        if (Covers)
        {
            painter.Draw(new Cutout(Sprite, Focus), area, Tint, opaque: true);
            return;
        }
        var scales = area.Size / Sprite.Size;
        painter.Draw(Sprite, Rect.Around(area.Center, Sprite.Size * Math.Min(scales.X, scales.Y)), Tint, opaque: false);
    }

    private protected override Vector2 MeasureContent(float room) =>
        Sprite is null || Covers ? Vector2.Zero
        : Height is { } height ? Sprite.Size * (height - Padding.Size.Y) / Sprite.Size.Y
        : Width is null ? Sprite.Size * Math.Min(1, room / Sprite.Size.X)
        : Sprite.Size * room / Sprite.Size.X;
}
