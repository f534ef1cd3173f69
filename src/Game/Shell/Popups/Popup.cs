namespace SixHeroes.Game;

/// <summary>
/// A window on <see cref="BGMain"/>. One that opens at the player's click is modal: it covers the whole canvas, dims what is
/// behind and swallows every click. One that opens by itself, such as news at the end of a battle, dims nothing and keeps
/// nothing beside its window from the player: the first click anywhere puts it away, and a click beside it also goes on to
/// what it lands on. For a moment after it appears it lets every click through and stays, since those were meant for what
/// lay there before. One that opens by itself but offers no way out, such as the time away's earnings, is modal too.
/// <para>
/// One that opens by itself waits while the player watches an arena fight or its result, and comes once the player has left
/// them, modal or not as it would have been. One that the player opened keeps its place whatever comes in front.
/// </para>
/// </summary>
public abstract class Popup : Node, IArrival
{
    /// <summary>About the time that a player takes to see something new, and the rest of a click already begun.</summary>
    public const float SettlingSeconds = 0.35f;

    const string SettlingChannel = "settling";

    bool wasShown;

    protected Popup()
    {
        BlocksPointer = true;
        Padding = new Edges(Top: 100, Bottom: 100);
    }

    /// <summary>Whether it opened by itself rather than at a click.</summary>
    public bool OpensByItself { get; } = !Engine.Stage.Input.IsClicking;

    /// <summary>Whether it leaves the rest of the screen to the player, and goes at a click beside it.</summary>
    public bool IsModeless => OpensByItself && !HoldsTheScreen && HasWayOut;

    /// <summary>Whether clicks still pass through it to what lies beneath.</summary>
    public bool IsSettling => IgnoresPointer;

    /// <summary>Whether it stays modal even when it opens by itself, as a step of the guide does.</summary>
    protected virtual bool HoldsTheScreen => false;

    public bool MustWait => OpensByItself && BGMain.IsFightInFront;

    public bool IsWaiting { get; private set; }

    public void Close() => Destroy();

    /// <summary>Whether a point of the canvas lies on its window.</summary>
    public bool IsOnWindow(Vector2 point) => Children.Any(window => window.IsShown && window.Bounds.Contains(point));

    public void StepOut()
    {
        // One that has put itself away is not brought back.
        if (!Visible)
            return;
        (IsWaiting, wasShown, IgnoresPointer) = (true, false, false);
        Stop(SettlingChannel);
        Hide();
    }

    public void Come()
    {
        IsWaiting = false;
        Show();
    }

    protected sealed override void OnCreated()
    {
        if (Parent is BGMain && MustWait)
            StepOut();
    }

    protected sealed override void OnShown()
    {
        if (IsModeless && !wasShown)
        {
            IgnoresPointer = true;
            Run(Settle(), SettlingChannel);
        }
        wasShown = true;
        (Parent as BGMain)?.DimBehindTop();
        foreach (var window in Children)
            window.Play(Tween.Value(60, 0, 0.22f, y => window.Offset = new Vector2(0, y)).Eased(Ease.OutBack));
    }

    protected sealed override void OnHidden() => (Parent as BGMain)?.DimBehindTop();

    IEnumerable<Wait> Settle()
    {
        yield return Wait.Seconds(SettlingSeconds);
        IgnoresPointer = false;
    }

    /// <summary>Only its window takes the pointer, when it leaves the rest to the player.</summary>
    protected override bool TakesPointerAt(Vector2 point) => !IsModeless || IsOnWindow(point + Bounds.Position);
}
