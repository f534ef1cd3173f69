namespace SixHeroes.Game;

/// <summary>
/// The layer of popups. The newest is on top, and everything behind the newest modal one is dimmed once. Windows that opened
/// by themselves go at the first click that lands beside them, and when the player moves to another screen. What comes by
/// itself waits while something is in front that it must not cover, and comes in the order it came once that has gone.
/// </summary>
public sealed class BGMain : Node, ISingleInstance
{
    /// <summary>A grant of up to so many rewards shows a window for each, the last on top.</summary>
    const int SeparateRewards = 3;

    /// <summary>The rewards given in this step, which make one grant.</summary>
    readonly List<SingleReward> granted = [];

    GetItems? grantedList;

    /// <summary>The screen in front when the last click landed, until the next step looks whether it moved the player.</summary>
    Node? frontAtTap;

    /// <summary>The windows that had come by themselves when that click landed; one that comes after it is news.</summary>
    List<Popup> modelessAtTap = [];

    /// <summary>Whether the player watches an arena fight or its result, which nothing that comes by itself may cover.</summary>
    public static bool IsFightInFront => MainPanel.pd.FrontScreen is PKAttack or PKAttackSuccess;

    /// <summary>The popup that has the player's attention.</summary>
    public Popup? Top => Children.OfType<Popup>().LastOrDefault(popup => popup.IsShown);

    /// <summary>Adds a popup in place of any other of its kind.</summary>
    public void Replace<T>(T popup) where T : Node
    {
        Remove<T>();
        Add(popup);
    }

    public void Remove<T>() where T : Node
    {
        foreach (var popup in Children.OfType<T>().ToList())
            popup.Destroy();
    }

    /// <summary>Shows a reward. The rewards of a longer grant are gathered into one list, in the order given.</summary>
    public void AddReward(SingleReward window)
    {
        if (granted.Count == 0)
            Run(EndGrantNextStep());
        granted.Add(window);
        if (granted.Count <= SeparateRewards)
        {
            Add(window);
            return;
        }

        if (grantedList is null)
        {
            Add(grantedList = new GetItems());
            foreach (var earlier in granted[..^1])
            {
                earlier.Destroy();
                grantedList.Gather(earlier.Tile(GetItemOne.ListSize));
            }
        }
        grantedList.Gather(window.Tile(GetItemOne.ListSize));
    }

    protected override void OnCreated() => Engine.Stage.Input.Tapped += OnTapped;

    protected override void OnDestroyed() => Engine.Stage.Input.Tapped -= OnTapped;

    /// <summary>
    /// A click on a window is that window's. One beside every window puts away those that opened by themselves above the
    /// newest modal one, and goes on to what it landed on; those still settling stay, as the click was not meant for them.
    /// </summary>
    void OnTapped(Vector2 point, Node? target)
    {
        var shown = Children.OfType<Popup>().Where(popup => popup.IsShown).ToList();
        if (frontAtTap is null)
            (frontAtTap, modelessAtTap) = (MainPanel.pd.FrontScreen, shown.FindAll(popup => popup.IsModeless));
        if (shown.Exists(popup => popup.IsModeless && !popup.IsSettling && popup.IsOnWindow(point)))
            return;
        var above = shown.FindLastIndex(popup => !popup.IsModeless) + 1;
        foreach (var popup in shown[above..].Where(popup => !popup.IsSettling))
            popup.Leave();
    }

    /// <summary>A window that opened by itself belongs to the screen it came over: a click that moves the player away ends it.</summary>
    protected override void OnUpdate(float dt)
    {
        if (frontAtTap is not null && frontAtTap != MainPanel.pd.FrontScreen)
        {
            foreach (var popup in modelessAtTap.Where(popup => popup.IsShown))
                popup.Leave();
        }
        (frontAtTap, modelessAtTap) = (null, []);
        LetArrivalsCome();
    }

    /// <summary>Sends out of sight what must wait now, and lets come, in the order it came, what waits no longer.</summary>
    void LetArrivalsCome()
    {
        foreach (var arrival in Children.OfType<IArrival>().ToList())
        {
            if (arrival.MustWait == arrival.IsWaiting)
                continue;
            if (arrival.MustWait)
                arrival.StepOut();
            else
                arrival.Come();
        }
    }

    internal void DimBehindTop()
    {
        var top = Children.OfType<Popup>().LastOrDefault(popup => popup.IsShown && !popup.IsModeless);
        foreach (var popup in Children.OfType<Popup>())
            popup.Background = popup == top ? Theme.Scrim : null;
    }

    IEnumerable<Wait> EndGrantNextStep()
    {
        yield return Wait.NextStep;
        granted.Clear();
        grantedList = null;
    }
}
