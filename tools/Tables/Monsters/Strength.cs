namespace SixHeroes.Tables;

/// <summary>A point of the monsters' curve: the middling monster of a level, before its kind leans it one way.</summary>
sealed record Strength(int Level, double Hp, double Attack, double Defence);
