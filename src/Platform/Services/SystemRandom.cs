/*
 * Draws chance from the Random it is given.
 */
namespace SixHeroes.Platform;

public sealed class SystemRandom(Random source) : IRandom
{
    const int FloatSteps = 1 << 24;

    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>
    /// Picks one of 2^24 + 1 even steps, so max itself can come up.
    /// </summary>
    public float Range(float min, float max) => (float)(min + ((double)max - min) * source.Next(FloatSteps + 1) / FloatSteps);

    public long NewCode() => source.NextInt64(1, long.MaxValue);
}
