namespace SixHeroes.Game;

/// <summary>
/// A window on <see cref="BGMain"/>. One that opens at the player's click is modal: it covers the whole canvas, dims what is
/// behind and swallows every click. One that opens by itself, such as news at the end of a battle, keeps nothing beside its
/// window from the player and dims nothing, and for a moment lets through even the clicks on its window: those were meant
/// for what lay there before it came.
/// </summary>
public abstract class Popup : Node
{
    /// <summary>About the time that a player takes to see something new, and the rest of a click already begun.</summary>
    public const float SettlingSeconds = 0.35f;

    bool wasShown;

    protected Popup()
    {
        BlocksPointer = true;
        Padding = new Edges(Top: 100, Bottom: 100);
    }

    /// <summary>Whether it opened by itself rather than at a click.</summary>
    public bool OpensByItself { get; } = !Engine.Stage.Input.IsClicking;

    /// <summary>Whether clicks still pass through it to what lies beneath.</summary>
    public bool IsSettling => IgnoresPointer;

    public void Close() => Destroy();

    protected sealed override void OnShown()
    {
        if (OpensByItself && !wasShown)
        {
            IgnoresPointer = true;
            After(SettlingSeconds, () => IgnoresPointer = false);
        }
        wasShown = true;
        (Parent as BGMain)?.DimBehindTop();
        foreach (var window in Children)
            window.Play(Tween.Value(60, 0, 0.22f, y => window.Offset = new Vector2(0, y)).Eased(Ease.OutBack));
    }

    protected sealed override void OnHidden() => (Parent as BGMain)?.DimBehindTop();

    /// <summary>Only its window takes the pointer, when it opened by itself.</summary>
    protected override bool TakesPointerAt(Vector2 point) =>
        !OpensByItself || Children.Any(window => window.IsShown && window.Bounds.Contains(point + Bounds.Position));
}
