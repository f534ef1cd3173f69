namespace SixHeroes.Platform;

/// <summary>Tweens played one after another, or side by side.</summary>
public sealed class Sequence() : Tween(0, () => _ => { })
{
    readonly List<(float Start, Tween Tween)> parts = [];

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Seconds, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(parts.Count > 0 ? parts[^1].Start : 0, tween);

    public Sequence AppendInterval(float seconds) => Append(Interval(seconds));

    public Sequence AppendCallback(Action action) => Append(Interval(0).Then(action));

    internal override void Rewind()
    {
        base.Rewind();
        parts.ForEach(part => part.Tween.Rewind());
    }

    private protected override void Pose(float time)
    {
        foreach (var (start, tween) in parts)
        {
            if (start <= time && !tween.IsComplete && !IsOver)
                tween.Seek(time - start);
        }
    }

    Sequence Insert(float start, Tween tween)
    {
        parts.Add((start, tween));
        Seconds = Math.Max(Seconds, start + tween.Seconds);
        return this;
    }
}
