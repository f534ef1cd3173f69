namespace SixHeroes.Harness;

/// <summary>A clock that moves only when told to, and its timers with it. Its local time is UTC.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    readonly Lock gate = new();
    readonly List<ManualTimer> timers = [];
    long ticks = start.UtcTicks;

    /// <summary>A morning in the middle of a season.</summary>
    public ManualClock() : this(new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Moves on, and runs on this thread every timer that comes due meanwhile, in the order they come due.</summary>
    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref ticks, time.Ticks);
        while (NextDue() is { } timer)
            timer.Ring();
    }

    /// <summary>Arms the timer to ring at the given time from now, or never for an infinite one; then every period.</summary>
    internal void Arm(ManualTimer timer, TimeSpan dueTime, TimeSpan period)
    {
        lock (gate)
        {
            timers.Remove(timer);
            timer.Period = period == TimeSpan.Zero ? Timeout.InfiniteTimeSpan : period;
            if (dueTime == Timeout.InfiniteTimeSpan)
                return;
            timer.DueTicks = Interlocked.Read(ref ticks) + dueTime.Ticks;
            timers.Add(timer);
        }
    }

    /// <summary>The earliest timer that is due, taken off the list and armed again for its next period.</summary>
    ManualTimer? NextDue()
    {
        lock (gate)
        {
            var now = Interlocked.Read(ref ticks);
            var due = timers.Where(timer => timer.DueTicks <= now).MinBy(timer => timer.DueTicks);
            if (due is null)
                return null;
            timers.Remove(due);
            if (due.Period != Timeout.InfiniteTimeSpan)
            {
                due.DueTicks += Math.Max(due.Period.Ticks, 1);
                timers.Add(due);
            }
            return due;
        }
    }
}
