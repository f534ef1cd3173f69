namespace SixHeroes.Platform;

/// <summary>
/// A window on taller content, moved by the wheel or by dragging. Given the room, it is as tall as its content.
/// </summary>
public sealed class ScrollView : Node, IDraggable
{
    const float ThumbWidth = 8;
    const float ShortestThumb = 60;

    /// <summary>The share of its speed that a flung list keeps from one step to the next.</summary>
    const float Friction = 0.9f;

    readonly Node content;
    readonly Node thumb = new() { Background = Theme.ScrollThumb };
    float draggedThisStep;
    float speed;
    bool isHeld;

    public ScrollView(Node content)
    {
        this.content = content;
        ClipsChildren = true;
        Add(content);
        Add(thumb);
    }

    /// <summary>How far the content has moved up.</summary>
    public float Position
    {
        get => -content.Offset.Y;
        set
        {
            Stage?.EnsureLayout();
            MoveTo(value);
        }
    }

    public bool CanDrag => Range > 0;

    float Range => Math.Max(0, content.Frame.Height + content.Margin.Size.Y + Padding.Size.Y - Frame.Height - 0.5f);

    public void BeginDrag(DragEvent drag) => isHeld = true;

    public void Drag(DragEvent drag)
    {
        Position -= drag.Delta.Y;
        draggedThisStep -= drag.Delta.Y;
    }

    public void EndDrag(DragEvent drag) => isHeld = false;

    protected override void OnUpdate(float dt)
    {
        if (isHeld)
            speed = (speed + draggedThisStep) / 2;
        else if (Math.Abs(speed) > 1)
            Position += speed *= Friction;
        draggedThisStep = 0;
    }

    protected override void OnHidden() => (isHeld, speed) = (false, 0);

    private protected override Vector2 MeasureContent(float room) => content.Measure(room);

    private protected override void ArrangeContent(Rect area)
    {
        content.Arrange(area with { Height = Math.Max(area.Height, content.Measure(area.Width).Y) });
        var length = Math.Max(ShortestThumb, Frame.Height * Frame.Height / Math.Max(1, Frame.Height + Range));
        thumb.Arrange(new Rect(Frame.Width - ThumbWidth, 0, ThumbWidth, length));
        MoveTo(Position);
    }

    void MoveTo(float position)
    {
        position = Math.Clamp(position, 0, Range);
        content.Offset = new Vector2(0, -position);
        thumb.Alpha = Range > 0 ? 1 : 0;
        thumb.Offset = new Vector2(0, Range > 0 ? position / Range * (Frame.Height - thumb.Frame.Height) : 0);
    }
}
