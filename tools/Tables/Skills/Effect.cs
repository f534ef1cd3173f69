namespace SixHeroes.Tables;

/// <summary>The status effect that a skill leaves.</summary>
/// <param name="Share">Of the hit, dealt again every second; also the share of the attribute that the code lowers.</param>
/// <param name="Slow">Gauge growth lost for "bd" (a hero's is about 0.6); the share of speed lost for skills 4 and 38.</param>
sealed record Effect(string Code, int Seconds, decimal Share = 0, decimal Slow = 0)
{
    public static readonly Effect None = new("", 0);
}
