namespace SixHeroes.Game;

/// <summary>What the time away brings one hero of the battle team.</summary>
public sealed record OfflineShare(MeRoleEntity Hero, int Stamina, long Exp);
