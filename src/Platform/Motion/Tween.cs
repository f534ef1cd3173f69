namespace SixHeroes.Platform;

/// <summary>
/// A change spread over time, which does nothing until a node plays it. It starts from the value it finds when it begins
/// and, unless told otherwise, slows toward its end.
/// </summary>
public class Tween : Activity
{
    readonly Func<Action<float>> begin;
    Func<float, float> ease = Ease.OutQuad;
    Action<float>? apply;
    Action? completed;
    bool loops;
    float elapsed;

    private protected Tween(float seconds, Func<Action<float>> begin) => (Seconds, this.begin) = (seconds, begin);

    public float Seconds { get; private protected set; }

    internal bool IsComplete { get; private set; }

    public static Tween Value(float from, float to, float seconds, Action<float> set) => Of(() => from, to, seconds, set);

    /// <summary>Moves the node's <see cref="Node.Offset"/> from where layout put it.</summary>
    public static Tween Move(Node node, Vector2 offset, float seconds) => new(seconds, () =>
    {
        var from = node.Offset;
        return t => node.Offset = Vector2.Lerp(from, offset, t);
    });

    public static Tween MoveX(Node node, float x, float seconds) =>
        Of(() => node.Offset.X, x, seconds, value => node.Offset = node.Offset with { X = value });

    public static Tween MoveY(Node node, float y, float seconds) =>
        Of(() => node.Offset.Y, y, seconds, value => node.Offset = node.Offset with { Y = value });

    public static Tween Scale(Node node, float scale, float seconds) =>
        Of(() => node.Scale, scale, seconds, value => node.Scale = value);

    /// <summary>Jumps to the scale and returns to the natural size.</summary>
    public static Tween ScaleFrom(Node node, float scale, float seconds) => Value(scale, 1, seconds, value => node.Scale = value);

    public static Tween Rotate(Node node, float degrees, float seconds) =>
        Of(() => node.Rotation, degrees, seconds, value => node.Rotation = value);

    public static Tween Fade(Node node, float alpha, float seconds) =>
        Of(() => node.Alpha, alpha, seconds, value => node.Alpha = value);

    public static Tween Interval(float seconds) => Value(0, 0, seconds, _ => { });

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs the action each time the tween reaches its end.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public Tween Looped()
    {
        loops = true;
        return this;
    }

    internal override void Step(float dt)
    {
        Seek(elapsed += dt);
        if (!IsComplete)
            return;
        if (loops)
            Rewind();
        else
            Stop();
    }

    internal void Seek(float time)
    {
        var hasEnded = time + Wait.Slack >= Seconds;
        Pose(hasEnded ? Seconds : time);
        if (!hasEnded)
            return;
        IsComplete = true;
        completed?.Invoke();
    }

    internal virtual void Rewind() => (apply, elapsed, IsComplete) = (null, 0, false);

    private protected virtual void Pose(float time) => (apply ??= begin())(time >= Seconds ? 1 : ease(time / Seconds));

    static Tween Of(Func<float> get, float to, float seconds, Action<float> set) => new(seconds, () =>
    {
        var from = get();
        return t => set(float.Lerp(from, to, t));
    });
}
