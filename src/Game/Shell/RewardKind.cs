namespace SixHeroes.Game;

/// <summary>What an amount shown in a reward window is an amount of.</summary>
public enum RewardKind
{
    Gold = 1,
    Gem = 2,
    Exp = 3,
    Recruit = 4,
}
