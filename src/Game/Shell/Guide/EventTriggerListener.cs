namespace SixHeroes.Game;

/// <summary>Hears the clicks on the button that holds it, after the button has done its own work.</summary>
public sealed class EventTriggerListener : Node
{
    EventTriggerListener(Node button)
    {
        Visible = false;
        button.Clicked += () => onClick?.Invoke(button);
        button.Add(this);
    }

    /// <param name="go">The node on which the event happened.</param>
    public delegate void UIDelegate(Node go);

    public event UIDelegate? onClick;

    public static EventTriggerListener GetListener(Node button) =>
        button.Children.OfType<EventTriggerListener>().FirstOrDefault() ?? new EventTriggerListener(button);
}
