namespace SixHeroes.Game;

/// <summary>Counts down to the moment when the free chest of one position can be opened.</summary>
/// <param name="usualSeconds">The position's full wait.</param>
sealed class FreeChestTimer(int position, int usualSeconds)
{
    readonly Countdown countdown = new();
    ChestEntity? chest;

    public float SecondsLeft => countdown.Total;

    public (int FreeType, float SecondsLeft) State => (chest?.freeType ?? 0, SecondsLeft);

    /// <summary>Begins the full wait or, after time away, what was left of the saved one. Both arguments are used up.</summary>
    public void Restart(int level, ref float savedSeconds, ref long secondsAway)
    {
        if (PubData.GetChestByDic(level, ChestKind.Free, position) is not { } stocked)
            return;

        chest = stocked;
        chest.freeType = 0;
        float seconds = chest.freetime;
        if (secondsAway > 0)
        {
            seconds = savedSeconds - usualSeconds + chest.freetime - secondsAway;
            (savedSeconds, secondsAway) = (0, 0);
        }
        countdown.Total = seconds > 0 ? seconds : 1;
    }

    /// <summary>Goes on with a saved wait, which is never longer than the chest's own.</summary>
    public void Resume(float savedSeconds) =>
        countdown.Total = Math.Clamp(savedSeconds, 1, Math.Max(1, chest?.freetime ?? usualSeconds));

    public void Tick(float dt)
    {
        if (chest is not { freeType: 0 })
            return;
        if (countdown.IsRunning)
            countdown.Tick(dt);
        else
            chest.freeType = 1;
    }
}
