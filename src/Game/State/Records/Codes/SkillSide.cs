namespace SixHeroes.Game;

/// <summary>Whom a skill acts on.</summary>
public enum SkillSide
{
    None = 0,
    Allies = 1,
    Foes = 2,
}
