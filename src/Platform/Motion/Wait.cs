namespace SixHeroes.Platform;

/// <summary>What a routine yields: it goes on at the first later step on which the wait is over.</summary>
public readonly struct Wait
{
    /// <summary>Steps add up to a hair less than the whole seconds that they stand for.</summary>
    internal const float Slack = 0.001f;

    readonly float seconds;
    readonly Func<bool>? condition;

    Wait(float seconds, Func<bool>? condition) => (this.seconds, this.condition) = (seconds, condition);

    public static Wait NextStep => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    internal bool IsOverAfter(float waited) => waited + Slack >= seconds && (condition?.Invoke() ?? true);
}
