namespace SixHeroes.Platform;

// Layout has two passes: a node is measured for a width, then arranged in the room that its parent gives it.
// Offset, scale and rotation come afterwards and move nothing else, so they are what tweens change.
public partial class Node
{
    float measuredFor = float.NaN;
    Vector2 measured;
    Rect? arrangedIn;

    /// <summary>A fixed width; without one the node is as wide as its room or its content.</summary>
    public float? Width { get; set => ChangeLayout(ref field, value); }

    public float? Height { get; set => ChangeLayout(ref field, value); }

    /// <summary>In a row or column: this node's share of the room that the others leave.</summary>
    public float Grow { get; set => ChangeLayout(ref field, value); }

    public Edges Padding { get; set => ChangeLayout(ref field, value); }

    public Edges Margin { get; set => ChangeLayout(ref field, value); }

    public Align AlignX { get; set => ChangeLayout(ref field, value); }

    public Align AlignY { get; set => ChangeLayout(ref field, value); }

    /// <summary>In a plain node: where this node's centre is, from the parent's top left. It then takes up no room.</summary>
    public Vector2? Spot { get; set => ChangeLayout(ref field, value); }

    public Vector2 Offset { get; set => Change(ref field, value); }

    public float Scale { get; set => Change(ref field, value); } = 1;

    /// <summary>Scale along each axis, on top of <see cref="Scale"/>; an x of -1 mirrors.</summary>
    public Vector2 Stretch { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The point that scale and rotation leave in place, as a share of the node's size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Where layout put the node on the canvas, with every offset, scale and rotation applied.</summary>
    public Rect Bounds
    {
        get
        {
            Stage?.EnsureLayout();
            return LocalArea.Transform(CanvasTransform);
        }
    }

    /// <summary>Where the last layout put the node, in its parent's coordinates.</summary>
    internal Rect Frame { get; private set; }

    internal Rect LocalArea => new(Vector2.Zero, Frame.Size);

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var move = Matrix3x2.CreateTranslation(Frame.Position + Offset);
            var scale = Stretch * Scale * Emphasis;
            if (scale == Vector2.One && Rotation == 0)
                return move;
            var pivot = Pivot * Frame.Size;
            return Matrix3x2.CreateScale(scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot) * move;
        }
    }

    /// <summary>A widget's own scale, under the pointer, kept apart from the one that its owner may be tweening.</summary>
    private protected float Emphasis { get; set => Change(ref field, value); } = 1;

    private protected IEnumerable<Node> VisibleChildren => children.Where(child => child.Visible);

    Matrix3x2 CanvasTransform => Parent is null ? LocalTransform : LocalTransform * Parent.CanvasTransform;

    /// <summary>A point of the canvas, measured from this node's top left.</summary>
    public Vector2 FromCanvas(Vector2 point)
    {
        Stage?.EnsureLayout();
        return Matrix3x2.Invert(CanvasTransform, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
    }

    /// <summary>The size that the node asks for, margin included, when it may be this wide.</summary>
    public Vector2 Measure(float room = float.PositiveInfinity)
    {
        if (measuredFor == room)
            return measured;

        var content = Width is null || Height is null
            ? MeasureContent(Math.Max(0, (Width ?? room - Margin.Size.X) - Padding.Size.X)) + Padding.Size
            : Vector2.Zero;
        measuredFor = room;
        return measured = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Size;
    }

    internal void Arrange(Rect room)
    {
        if (arrangedIn == room)
            return;
        arrangedIn = room;

        var inner = room.Inset(Margin);
        var width = Width ?? (AlignX == Align.Fill ? inner.Width : Math.Min(inner.Width, Wanted().X));
        var height = Height ?? (AlignY == Align.Fill ? inner.Height : Math.Min(inner.Height, Wanted().Y));
        var lead = new Vector2(AlignX.Lead(inner.Width - width), AlignY.Lead(inner.Height - height));
        var frame = new Rect(inner.Position + lead, new Vector2(width, height));
        if (frame.Size != Frame.Size)
            PictureRevision++;
        Frame = frame;
        ArrangeContent(LocalArea.Inset(Padding));

        Vector2 Wanted() => Measure(room.Width) - Margin.Size;
    }

    private protected virtual Vector2 MeasureContent(float room) => VisibleChildren
        .Where(child => child.Spot is null)
        .Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(room)));

    private protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in VisibleChildren)
            child.Arrange(child.Spot is { } spot ? Rect.Around(spot, child.Measure()) : area);
    }

    private protected void ChangeLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidateLayout();
        InvalidatePicture();
    }

    private protected void InvalidateLayout()
    {
        if (IsShown)
            Stage?.PictureChanged();
        // A hidden node takes up no room, so its ancestors need not know until it is shown.
        for (var node = this; node is not null; node = node.Visible ? node.Parent : null)
        {
            node.measuredFor = float.NaN;
            node.arrangedIn = null;
        }
    }
}
