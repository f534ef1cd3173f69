namespace SixHeroes.Harness;

/// <summary>A timer of a <see cref="ManualClock"/>: it rings only when the clock is moved past its time.</summary>
sealed class ManualTimer(ManualClock clock, Action ring) : ITimer
{
    /// <summary>When it rings next; kept by the clock.</summary>
    internal long DueTicks { get; set; }

    /// <summary>Infinite for a timer that rings once; kept by the clock.</summary>
    internal TimeSpan Period { get; set; }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        clock.Arm(this, dueTime, period);
        return true;
    }

    internal void Ring() => ring();

    public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}
