namespace SixHeroes.Game;

/// <summary>Whole seconds counted down on frame time.</summary>
/// <param name="total">By default -1, which stands for "not started".</param>
public sealed class Countdown(float total = -1)
{
    /// <summary>Whole seconds left.</summary>
    public float Total { get; set; } = total;

    /// <summary>What is left of the running second.</summary>
    public float Interval { get; set; } = 1;

    public bool IsRunning => Total > 0;

    /// <summary>True when a second passed. A long frame takes one second only; the next frames catch up.</summary>
    public bool Tick(float dt)
    {
        if (!IsRunning)
            return false;

        Interval -= dt;
        if (Interval > 0)
            return false;

        Total--;
        Interval++;
        return true;
    }
}
