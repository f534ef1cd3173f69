namespace SixHeroes.Game;

/// <summary>What one attack on one target comes to. A miss has the amount 0.</summary>
public readonly record struct Blow(Outcome Outcome, int Amount);
