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

    public event Action<Node>? onClick;

    public static EventTriggerListener GetListener(Node button) =>
        button.Children.OfType<EventTriggerListener>().FirstOrDefault() ?? new EventTriggerListener(button);
}
