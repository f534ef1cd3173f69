namespace SixHeroes.Platform;

/// <param name="Pose">Poses the figure for a normalised time from 0 to 1.</param>
/// <param name="Next">The state that follows: its own name to loop, none to hold the last pose.</param>
public sealed record AnimationState(string Name, float Seconds, Action<float> Pose, string? Next = null);
