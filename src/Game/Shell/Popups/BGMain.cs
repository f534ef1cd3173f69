namespace SixHeroes.Game;

/// <summary>The layer of popups. The newest is on top, and everything behind it is dimmed once.</summary>
public sealed class BGMain : Node, ISingleInstance
{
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

    internal void DimBehindTop()
    {
        var top = Top;
        foreach (var popup in Children.OfType<Popup>())
            popup.Background = popup == top ? Theme.Scrim : null;
    }
}
