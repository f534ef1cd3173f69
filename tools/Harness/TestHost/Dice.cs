namespace SixHeroes.Harness;

/// <summary>Seeded chance whose next rolls can be dictated.</summary>
public sealed class Dice(int seed) : IRandom
{
    readonly SystemRandom seeded = new(new Random(seed));
    readonly Queue<float> script = [];

    /// <summary>Scripted rolls that nothing has drawn yet.</summary>
    public int Unused => script.Count;

    /// <summary>Dictates the next rolls; one that the draw could not give fails the test.</summary>
    public void Script(params float[] rolls)
    {
        foreach (var roll in rolls)
            script.Enqueue(roll);
    }

    public int Range(int min, int max) =>
        script.Count > 0 ? (int)Scripted(min, Math.Max(min, max - 1)) : seeded.Range(min, max);

    public float Range(float min, float max) =>
        script.Count > 0 ? Scripted(Math.Min(min, max), Math.Max(min, max)) : seeded.Range(min, max);

    // Not seeded: a restarted game must not hand out the codes of pieces that its save already holds.
    public long NewCode() => Random.Shared.NextInt64(1, long.MaxValue);

    float Scripted(float lowest, float highest)
    {
        var roll = script.Dequeue();
        return roll >= lowest && roll <= highest
            ? roll
            : throw new InvalidOperationException($"The scripted roll {roll} is outside {lowest}..{highest}.");
    }
}
