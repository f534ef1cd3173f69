namespace SixHeroes.Platform;

/// <summary>Something that a node plays over time. It pauses while the node is hidden and ends with it.</summary>
public abstract class Activity
{
    public bool IsOver { get; private set; }

    internal string? Channel { get; set; }

    /// <summary>Ends it where it stands; a completion action does not run.</summary>
    public void Stop() => IsOver = true;

    internal abstract void Step(float dt);
}
