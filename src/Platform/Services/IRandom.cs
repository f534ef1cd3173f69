namespace SixHeroes.Platform;

/// <summary>The one source of chance, so that a test can seed or script it.</summary>
public interface IRandom
{
    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/> - 1; min when the range is empty.</summary>
    int Range(int min, int max);

    /// <summary>A number between the two bounds, both included.</summary>
    float Range(float min, float max);

    /// <summary>A code that is, for all purposes, never given twice. It is no roll of the dice.</summary>
    long NewCode();
}
