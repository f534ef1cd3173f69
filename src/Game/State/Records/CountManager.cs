namespace SixHeroes.Game;

/// <summary>The day's limits, each with the uses so far.</summary>
public sealed class CountManager
{
    /// <summary>Black-market purchases.</summary>
    public int bshopCount, bshopDoneCount;

    /// <summary>Lottery draws.</summary>
    public int rawCount, rawDoneCount;

    /// <summary>Chests opened through a reward offer.</summary>
    public int ggChestCount, ggChestDoneCount;

    public int luck;

    /// <summary>The physical-attack challenge.</summary>
    public int wlimitCount, wlimitDoneCount;

    /// <summary>The defence challenge.</summary>
    public int flimitCount, flimitDoneCount;

    /// <summary>The magic-attack challenge.</summary>
    public int mlimitCount, mlimitDoneCount;

    /// <summary>The boss challenge.</summary>
    public int alimitCount, alimitDoneCount;

    /// <summary>Arena fights.</summary>
    public int pkCount, pkDoneCount;

    /// <summary>Reward offers of every kind.</summary>
    public int ggCount, ggDoneCount;

    /// <summary>1 once today's sign-in reward has been taken.</summary>
    public int loginDoneCount;

    /// <summary>Diamond offers.</summary>
    public int lookCount, lookDoneCount;

    /// <summary>A daily challenge's limit and its uses so far; both 0 for any other kind of battle.</summary>
    public (int Limit, int Used) Challenge(BattleKind kind) => kind switch
    {
        BattleKind.PhysicalChallenge => (wlimitCount, wlimitDoneCount),
        BattleKind.MagicChallenge => (mlimitCount, mlimitDoneCount),
        BattleKind.DefenceChallenge => (flimitCount, flimitDoneCount),
        BattleKind.BossChallenge => (alimitCount, alimitDoneCount),
        _ => (0, 0),
    };

    public int ChallengesLeft(BattleKind kind) => Challenge(kind).Limit - Challenge(kind).Used;
}
