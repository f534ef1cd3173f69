namespace SixHeroes.Tables;

/// <summary>The two sets of a level and style: one for the first four slots, and one for the other four.</summary>
sealed record SetPair(int Level, Style Style, string Armour, Bonus ArmourBonus, string Arms, Bonus ArmsBonus);
