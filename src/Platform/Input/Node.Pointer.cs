namespace SixHeroes.Platform;

public partial class Node
{
    /// <summary>A press and release on this node, or on something within it that takes no clicks itself.</summary>
    public event Action? Clicked;

    /// <summary>Keeps the pointer from what lies beneath, and clicks from this node's ancestors.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through this node and everything within it.</summary>
    public bool IgnoresPointer { get; set; }

    public bool IsClickable => Clicked is not null;

    /// <summary>A disabled node swallows its clicks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            OnPointerStateChanged();
        }
    } = true;

    internal PointerState PointerState
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnPointerStateChanged();
        }
    }

    /// <summary>
    /// Whether a player can leave this window without choosing: by its shown button that cancels, or where a click on the
    /// window closes it. Not where it asks for a choice.
    /// </summary>
    public bool HasWayOut => WayOut() is not null;

    /// <summary>Leaves this window as a player would who chooses nothing; see <see cref="HasWayOut"/>.</summary>
    public void Leave() => WayOut()?.Click();

    Node? WayOut() =>
        Descendants().OfType<Button>().FirstOrDefault(button => button is { Cancels: true, Enabled: true } && IsInSight(button))
        ?? (IsClickable ? this : null);

    /// <summary>Whether a node within this one is shown whenever this one is.</summary>
    bool IsInSight(Node within) => within.Lineage().TakeWhile(node => node != this).All(node => node.Visible);

    internal void Click()
    {
        if (Enabled)
            Clicked?.Invoke();
    }

    /// <summary>The frontmost node, this one or one within it, that takes the pointer at a point of the parent.</summary>
    internal Node? HitTest(Vector2 point, Node? except)
    {
        if (!IsShown || IgnoresPointer || this == except || !Matrix3x2.Invert(LocalTransform, out var inverse))
            return null;

        var local = Vector2.Transform(point, inverse);
        var isInside = LocalArea.Contains(local);
        if (ClipsChildren && !isInside)
            return null;

        var ordered = ChildrenInDrawOrder();
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            if (ordered[i].HitTest(local, except) is { } hit)
                return hit;
        }
        return isInside && (IsClickable || BlocksPointer || this is IDraggable) && TakesPointerAt(local) ? this : null;
    }

    /// <summary>Overridden by a node with a hole in it. The point is measured from the node's top left.</summary>
    protected virtual bool TakesPointerAt(Vector2 point) => true;

    private protected virtual void OnPointerStateChanged()
    {
    }
}
