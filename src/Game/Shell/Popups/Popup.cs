namespace SixHeroes.Game;

/// <summary>A modal window on <see cref="BGMain"/>: it covers the whole canvas and swallows every click.</summary>
public abstract class Popup : Node
{
    protected Popup()
    {
        BlocksPointer = true;
        Padding = new Edges(Top: 100, Bottom: 100);
    }

    public void Close() => Destroy();

    protected sealed override void OnShown()
    {
        (Parent as BGMain)?.DimBehindTop();
        foreach (var window in Children)
            window.Play(Tween.Value(60, 0, 0.22f, y => window.Offset = new Vector2(0, y)).Eased(Ease.OutBack));
    }

    protected sealed override void OnHidden() => (Parent as BGMain)?.DimBehindTop();
}
