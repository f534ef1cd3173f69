namespace SixHeroes.Game;

/// <summary>
/// The picture in one of a row of places, which can be dragged onto another to exchange the two entries of a list. It
/// never leaves its place in the tree, so once the owner has redrawn the row the pictures show the true order.
/// </summary>
/// <param name="index">The position in the list, from 0.</param>
public abstract class SwapDrag(int index) : Image, IDraggable
{
    const float SlideSeconds = 0.2f;

    public int Index => index;

    public virtual bool CanDrag => IsFilled;

    /// <summary>The length of the list.</summary>
    protected abstract int Count { get; }

    bool IsFilled => index < Count;

    public void BeginDrag(DragEvent drag) => SetPosAndParent(Vector2.Zero, isLifted: true);

    public void Drag(DragEvent drag) => Offset += drag.Delta;

    public void EndDrag(DragEvent drag)
    {
        RePoint();
        if (!IsFilled || drag.Under is not SwapDrag { IsFilled: true } target || target.GetType() != GetType())
            return;

        Exchange(target.Index);
        SlideHome(from: target);
    }

    /// <summary>Exchanges this picture's entry with another, and redraws the row.</summary>
    protected abstract void Exchange(int other);

    protected override void OnHidden() => RePoint();

    void RePoint()
    {
        StopAll();
        IgnoresPointer = false;
        SetPosAndParent(Vector2.Zero, isLifted: false);
    }

    /// <summary>Moves the picture from the middle of its place. A lifted place is drawn over its neighbours.</summary>
    void SetPosAndParent(Vector2 offset, bool isLifted)
    {
        Offset = offset;
        Parent?.Order = isLifted ? 1 : 0;
    }

    /// <summary>This picture now shows the entry that was displaced, so it comes from where that one stood.</summary>
    void SlideHome(Node from)
    {
        SetPosAndParent(from.Bounds.Center - Bounds.Center, isLifted: true);
        IgnoresPointer = true;
        Play(Tween.Move(this, Vector2.Zero, SlideSeconds).Then(RePoint));
    }
}
