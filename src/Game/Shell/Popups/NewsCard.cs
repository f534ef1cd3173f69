namespace SixHeroes.Game;

/// <summary>
/// A card about something that happened by itself, mostly in the middle of a battle: a skill gained, a level. It dims
/// nothing and leaves the rest of the screen in use; a click on it puts it away. Cards stand one below another where they
/// came, and one that finds no room waits, unseen and not counting down, until another has gone. A card lets clicks through
/// for a moment after it appears, since those were meant for what lay there before.
/// <para>
/// News comes after what it came with. While a popup, the result of a battle or an arena fight is in front, every card waits
/// in the same way, and one already in view steps out of it, so that the result, the prize and the button that closes them
/// stay in sight and in reach. The cards come back, in the order they came, once that is gone.
/// </para>
/// </summary>
public abstract class NewsCard : Node, IArrival
{
    const float FirstTop = 260;

    const string ArrivalChannel = "arrival";

    /// <summary>Cards end above the bottom bar, which stays in reach.</summary>
    const float LastBottom = Stage.Height - MainPanel.TabBarHeight - Theme.Gap;

    float settling = Popup.SettlingSeconds;

    protected NewsCard(float width, float height)
    {
        this.Sized(width, height).Aligned(Align.Center, Align.Start).Padded(32, 16).Skinned(Theme.Selected);
        (Alpha, IgnoresPointer) = (0, true);
        Clicked += OnClick;
    }

    /// <summary>Whether it is still waiting for room, or has only just appeared and lets clicks through.</summary>
    public bool IsSettling => IgnoresPointer;

    public bool IsPlaced { get; private set; }

    public bool MustWait => BGMain.pd.Top is not null || MainPanel.pd.FrontScreen is AttackSuccess || BGMain.IsFightInFront;

    public bool IsWaiting => !IsPlaced;

    float Top => Margin.Top;

    float Bottom => Margin.Top + (Height ?? 0);

    public virtual void OnClick() => Destroy();

    /// <summary>Runs every step once the card is in view.</summary>
    protected abstract void Count(float dt);

    /// <summary>Waits again as it waited before it was first seen, and settles anew when it comes back.</summary>
    public void StepOut()
    {
        (Alpha, IgnoresPointer, IsPlaced, settling) = (0, true, false, Popup.SettlingSeconds);
        Stop(ArrivalChannel);
    }

    protected override void OnCreated()
    {
        if (!MustWait)
            Come();
    }

    protected override void OnUpdate(float dt)
    {
        if (!IsPlaced)
            return;
        if (settling > 0 && (settling -= dt) <= 0)
            IgnoresPointer = false;
        Count(dt);
    }

    public void Come()
    {
        var others = BGMain.pd.Children.OfType<NewsCard>()
            .Where(card => card != this && card.IsPlaced && !card.IsDestroyed)
            .ToList();
        var height = Height ?? 0;
        foreach (var top in others.Select(card => card.Bottom + Theme.Gap).Prepend(FirstTop).Order())
        {
            var isFree = top + height <= LastBottom
                && !others.Exists(card => top < card.Bottom + Theme.Gap && card.Top < top + height + Theme.Gap);
            if (!isFree)
                continue;

            (Margin, Alpha, IsPlaced) = (new Edges(Top: top), 1, true);
            Play(Tween.Value(-80, 0, 0.25f, y => Offset = new Vector2(0, y)).Eased(Ease.OutBack), ArrivalChannel);
            return;
        }
    }
}
