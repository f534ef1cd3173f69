namespace SixHeroes.Server;

/// <summary>A calendar month of the arena, seen from one of its days. The last day is for rewards, not fights.</summary>
sealed class Season(DateTimeOffset now)
{
    // Saves remember the numbers of the seasons they were paid for, so the numbering is the same on every server.
    const int FirstYear = 2026;

    static readonly (int WorstRank, RewardBundle Reward)[] Rewards =
    [
        (1, new(Gems: 600_000, RedSetPieces: 3)),
        (2, new(Gems: 550_000, RedSetPieces: 2)),
        (3, new(Gems: 500_000, RedSetPieces: 2)),
        (5, new(Gems: 400_000, RedSetPieces: 1)),
        (10, new(Gems: 350_000, RedSetPieces: 1)),
        (20, new(Gems: 300_000, RedPieces: 1)),
        (50, new(Gems: 250_000)),
        (100, new(Gems: 200_000)),
        (200, new(Gems: 150_000)),
        (int.MaxValue, new(Gems: 100_000)),
    ];

    public int Number => (now.Year - FirstYear) * 12 + now.Month;

    public DateOnly FirstDay => new(now.Year, now.Month, 1);

    public DateOnly LastFightingDay => SettlementDay.AddDays(-1);

    public DateOnly SettlementDay => FirstDay.AddMonths(1).AddDays(-1);

    public bool IsSettling => now.Day == SettlementDay.Day;

    public static RewardBundle RewardFor(int rank) => Rewards.First(row => rank <= row.WorstRank).Reward;
}
