namespace SixHeroes.Tables;

/// <param name="Factor">Of the damage, heal or buff, at level 1.</param>
sealed record Skill(int Number, string Name, SkillKind Kind, Reach Reach, decimal Factor, Effect? Effect = null)
{
    /// <summary>Rebirths that a hero needs to raise the skill. A learned skill keeps the number of its first level.</summary>
    public int Rebirths { get; init; }
}
