namespace SixHeroes.Game;

/// <summary>
/// A window or a card of news on <see cref="BGMain"/>. What comes by itself waits, unseen and not counting down, while
/// something is in front that it must not cover, and <see cref="BGMain"/> lets it come once that has gone, in the order
/// things came. It then settles anew, as it would have the first time.
/// </summary>
public interface IArrival
{
    /// <summary>Whether something is in front that it must not cover now.</summary>
    bool MustWait { get; }

    /// <summary>Whether it is out of sight until it may come.</summary>
    bool IsWaiting { get; }

    /// <summary>Goes out of sight, and stops counting down, until it may come.</summary>
    void StepOut();

    /// <summary>Comes into sight, where there is room for it.</summary>
    void Come();
}
