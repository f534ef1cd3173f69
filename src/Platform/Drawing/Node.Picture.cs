namespace SixHeroes.Platform;

public partial class Node
{
    public Skin? Background { get; set => Change(ref field, value); }

    /// <summary>Opacity from 0 to 1, of this node and everything within it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>Goes up whenever the node may look different.</summary>
    internal int PictureRevision { get; private set; }

    /// <summary>The area that <see cref="Draw"/> may touch; empty when there is nothing to draw.</summary>
    internal virtual Rect InkArea => Background is null ? default : LocalArea;

    /// <summary>Nothing behind the node shows through it.</summary>
    internal virtual bool IsOpaque => Background is { IsOpaque: true };

    internal virtual void Draw(Painter painter)
    {
        if (Background is not null)
            painter.Draw(Background, LocalArea);
    }

    private protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidatePicture();
    }

    private protected void InvalidatePicture()
    {
        PictureRevision++;
        if (IsShown)
            Stage?.PictureChanged();
    }
}
