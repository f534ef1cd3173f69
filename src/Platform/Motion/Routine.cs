namespace SixHeroes.Platform;

/// <summary>Code that waits across steps, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine(IEnumerable<Wait> steps) : Activity
{
    readonly IEnumerator<Wait> steps = steps.GetEnumerator();
    Wait wait;
    float waited;

    internal override void Step(float dt)
    {
        waited += dt;
        if (!wait.IsOverAfter(waited))
            return;

        if (steps.MoveNext())
            (wait, waited) = (steps.Current, 0);
        else
            Stop();
    }
}
