namespace SixHeroes.Platform;

/// <summary>Turns the pointer and the keyboard into clicks, drags, scrolling and typing. Points are on the canvas.</summary>
public sealed class InputRouter(Stage stage)
{
    const float DragThreshold = 20;
    const float WheelNotch = 120;

    Node? hovered;
    Node? pressed;
    Node? dragged;
    bool isDragging;
    Vector2 pressedAt;

    public Vector2 Pointer { get; private set; }

    /// <summary>The field that takes the keyboard.</summary>
    public TextField? Focus { get; private set; }

    public bool IsOverClickable => hovered is { IsShown: true, Enabled: true };

    /// <summary>Whether a click or Escape is being handled: what opens now opens at the player's word.</summary>
    public bool IsClicking { get; private set; }

    /// <summary>
    /// Raised for every click, wherever it lands and whether anything takes it, before the node that it landed on hears
    /// of it: with the point, and that node if any. A drag is no click.
    /// </summary>
    public event Action<Vector2, Node?>? Tapped;

    public Node? NodeAt(Vector2 point, Node? except = null)
    {
        stage.EnsureLayout();
        return stage.Root.HitTest(point, except);
    }

    /// <summary>The node that a click at this point would go to.</summary>
    public Node? ClickTargetAt(Vector2 point) => Nearest(NodeAt(point), node => node.IsClickable);

    public void Move(Vector2 point)
    {
        var delta = point - Pointer;
        Pointer = point;
        if (dragged is IDraggable draggable && dragged.IsShown)
        {
            if (!isDragging && Vector2.Distance(point, pressedAt) > DragThreshold)
            {
                (isDragging, pressed, delta) = (true, null, point - pressedAt);
                draggable.BeginDrag(DragAt(pressedAt, Vector2.Zero));
            }
            if (isDragging)
                draggable.Drag(DragAt(point, delta));
        }
        RefreshHover();
    }

    public void Press(Vector2 point)
    {
        EndDrag();
        Pointer = pressedAt = point;
        pressed = ClickTargetAt(point);
        dragged = Nearest(NodeAt(point), node => node is IDraggable { CanDrag: true });
        if (pressed != Focus)
            SetFocus(null);
        RefreshHover();
    }

    public void Release(Vector2 point)
    {
        Move(point);
        var isTap = !isDragging;
        var clicked = pressed == ClickTargetAt(point) ? pressed : null;
        pressed = null;
        EndDrag();
        AtPlayersWord(() =>
        {
            if (isTap)
                Tapped?.Invoke(point, clicked);
            clicked?.Click();
        });
        RefreshHover();
    }

    /// <param name="notches">Positive away from the player, which scrolls toward the top.</param>
    public void Wheel(Vector2 point, float notches)
    {
        if (Nearest(NodeAt(point), node => node is ScrollView { CanDrag: true }) is ScrollView view)
            view.Position -= notches * WheelNotch;
    }

    public void Type(string text) => Focus?.Insert(text);

    /// <summary>What the input method shows before the player picks the characters.</summary>
    public void Compose(string text) => Focus?.Compose(text);

    public void Key(EditKey key) => Focus?.Press(key);

    /// <summary>
    /// Leaves the field that takes the keyboard. Otherwise it takes the way out of the frontmost window: its button that
    /// cancels, or a click on the window where any click closes it. A window that asks for a choice and offers no way out
    /// stays.
    /// </summary>
    public void Escape()
    {
        if (Focus is not null)
            Focus.Press(EditKey.Done);
        else if (FrontLayer(stage.Root) is { HasWayOut: true } layer)
            AtPlayersWord(layer.Leave);
    }

    void AtPlayersWord(Action action)
    {
        IsClicking = true;
        try
        {
            action();
        }
        finally
        {
            IsClicking = false;
        }
    }

    internal void SetFocus(TextField? field)
    {
        if (field == Focus)
            return;
        var before = Focus;
        Focus = field;
        before?.FocusChanged();
        field?.FocusChanged();
    }

    /// <summary>The frontmost node that covers the whole canvas and takes the clicks that land on it.</summary>
    Node? FrontLayer(Node within)
    {
        stage.EnsureLayout();
        var canvas = new Rect(0, 0, Stage.Width, Stage.Height);
        var ordered = within.ChildrenInDrawOrder();
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            var child = ordered[i];
            if (!child.IsShown || child.IgnoresPointer)
                continue;
            if ((child.IsClickable || child.BlocksPointer) && child.Bounds.Contains(canvas))
                return child;
            if (FrontLayer(child) is { } found)
                return found;
        }
        return null;
    }

    static Node? Nearest(Node? hit, Func<Node, bool> wanted) =>
        hit?.Lineage().FirstOrDefault(node => wanted(node) || node.BlocksPointer) is { } found && wanted(found) ? found : null;

    DragEvent DragAt(Vector2 point, Vector2 delta) => new(point, delta, NodeAt(point, except: dragged));

    void EndDrag()
    {
        if (isDragging && dragged is IDraggable draggable && !dragged.IsDestroyed)
            draggable.EndDrag(DragAt(Pointer, Vector2.Zero));
        (isDragging, dragged) = (false, null);
    }

    void RefreshHover()
    {
        var target = isDragging ? null : ClickTargetAt(Pointer);
        if (target != hovered)
            hovered?.PointerState = PointerState.Away;
        hovered = target;
        hovered?.PointerState = hovered == pressed ? PointerState.Pressing : PointerState.Hovering;
    }
}
