namespace SixHeroes.Game;

/// <summary>What a screen decides about the battle that it starts.</summary>
/// <param name="Codes">Every monster of every wave is drawn from these.</param>
/// <param name="Levels">The levels that the monsters may have, rising.</param>
public sealed record BattleSetup(
    BattleKind Kind,
    int Waves,
    int MonstersPerWave,
    MapKind MapKind,
    IReadOnlyList<string> Codes,
    IReadOnlyList<int> Levels,
    Sprite? Background);
