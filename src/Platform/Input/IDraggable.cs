namespace SixHeroes.Platform;

/// <summary>A node that takes the drags that begin on it or on anything within it. A drag cancels the click.</summary>
public interface IDraggable
{
    bool CanDrag => true;

    void BeginDrag(DragEvent drag);

    void Drag(DragEvent drag);

    void EndDrag(DragEvent drag);
}
