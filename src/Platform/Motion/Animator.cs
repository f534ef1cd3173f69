namespace SixHeroes.Platform;

/// <summary>A set of named motions of which one plays at a time, beginning with the first.</summary>
public sealed class Animator(params AnimationState[] states) : Activity
{
    AnimationState current = states[0];

    public string State => current.Name;

    /// <summary>0 at the start of the state and 1 at its end.</summary>
    public float NormalizedTime { get; private set; }

    public void Play(string state, float normalizedTime = 0)
    {
        current = Array.Find(states, candidate => candidate.Name == state)
            ?? throw new ArgumentException($"The animator has no state '{state}'.", nameof(state));
        NormalizedTime = normalizedTime;
    }

    internal override void Step(float dt)
    {
        // The last pose stands for one step, so that whoever waits for the end of a state sees it.
        if (NormalizedTime >= 1 && current.Next is { } next)
            Play(next);
        NormalizedTime = Math.Min(1, NormalizedTime + dt / current.Seconds);
        current.Pose(NormalizedTime);
    }
}
