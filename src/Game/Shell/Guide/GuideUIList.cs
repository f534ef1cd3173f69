namespace SixHeroes.Game;

/// <summary>One step of a guide.</summary>
/// <param name="go">The button to point at.</param>
public sealed record GuideUIList(Node go, string Caption)
{
    /// <summary>Opens the screen that holds the button, where the step before does not lead there.</summary>
    public Action? Reveal { get; init; }
}
