/*
 * Carries the daily limits from the settings to the JSON object that tells the client about them.
 * Nothing here counts or enforces.
 */
using Microsoft.Extensions.Configuration;

namespace SixHeroes.Server;

/// <summary>How often a player may do each thing in a day. The client does the counting.</summary>
public sealed record DailyLimits(
    int BlackMarketPurchases,
    int PhysicalChallenges,
    int MagicChallenges,
    int DefenceChallenges,
    int BossChallenges,
    int OfferChests,
    int ArenaFights,
    int LotteryDraws,
    int Luck)
{
    /// <summary>
    /// The property names double as setting names, so renaming one renames its setting. A missing
    /// or negative limit throws; zero is accepted.
    /// </summary>
    internal static DailyLimits From(IConfiguration section) => new(
        section.Count(nameof(BlackMarketPurchases)),
        section.Count(nameof(PhysicalChallenges)),
        section.Count(nameof(MagicChallenges)),
        section.Count(nameof(DefenceChallenges)),
        section.Count(nameof(BossChallenges)),
        section.Count(nameof(OfferChests)),
        section.Count(nameof(ArenaFights)),
        section.Count(nameof(LotteryDraws)),
        section.Count(nameof(Luck)));

    /// <summary>
    /// These keys are the client's names and must stay as they are. Two are easily confused:
    /// maxRawCount carries OfferChests, while rawCount carries LotteryDraws.
    /// </summary>
    internal JsonObject ToJson() => new()
    {
        ["bShopCount"] = BlackMarketPurchases,
        ["wLimitCount"] = PhysicalChallenges,
        ["mLimitCount"] = MagicChallenges,
        ["fLimitCount"] = DefenceChallenges,
        ["aLimitCount"] = BossChallenges,
        ["maxRawCount"] = OfferChests,
        ["pkCount"] = ArenaFights,
        ["rawCount"] = LotteryDraws,
        ["luck"] = Luck,
    };
}
