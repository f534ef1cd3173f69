namespace SixHeroes.Game;

public enum SkillRange
{
    None = 0,

    /// <summary>One foe, or the weakest ally.</summary>
    One = 1,
    All = 2,
    FrontRow = 3,
    BackRow = 4,
}
