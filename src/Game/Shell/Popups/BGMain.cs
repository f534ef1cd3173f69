namespace SixHeroes.Game;

/// <summary>The layer of popups. The newest is on top, and everything behind the newest modal one is dimmed once.</summary>
public sealed class BGMain : Node, ISingleInstance
{
    /// <summary>A grant of up to so many rewards shows a window for each, the last on top.</summary>
    const int SeparateRewards = 3;

    /// <summary>The rewards given in this step, which make one grant.</summary>
    readonly List<SingleReward> granted = [];

    GetItems? grantedList;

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

    internal void DimBehindTop()
    {
        var top = Children.OfType<Popup>().LastOrDefault(popup => popup.IsShown && !popup.OpensByItself);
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
