namespace SixHeroes.Game;

/// <summary>Draws the eye to what it holds by going out and back, half a second each way, for as long as it is shown.</summary>
/// <param name="index">The phase to begin with: 1 going out, 2 coming back.</param>
public abstract class Attention(int index) : Node
{
    protected const float PhaseSeconds = 0.5f;

    protected override void OnStart()
    {
        var cycle = new Sequence()
            .Append(Phase(outward: index == 1)).Join(Tween.Interval(PhaseSeconds))
            .Append(Phase(outward: index != 1)).Join(Tween.Interval(PhaseSeconds));
        Play(cycle.Looped());
    }

    protected abstract Tween Phase(bool outward);
}
