namespace SixHeroes.Tables;

/// <summary>How a kind departs from the curve: factors, but for the speed itself.</summary>
sealed record MonsterKind(int Type, string Name, double Hp, double Ak, double Mak, double Bk, double Mbk, int Speed);
