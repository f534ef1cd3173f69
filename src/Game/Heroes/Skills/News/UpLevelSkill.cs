namespace SixHeroes.Game;

/// <summary>A skill has gained a level through use, or several while the card waited.</summary>
public sealed class UpLevelSkill : SkillNews, IMergingNews
{
    readonly SkillEntity skill;
    readonly string heroCode;
    readonly int levelBefore;
    int level;

    /// <param name="se">The skill at its new level.</param>
    /// <param name="heroCode">Whose skill it is.</param>
    public UpLevelSkill(SkillEntity se, string heroCode)
    {
        (skill, this.heroCode, level, levelBefore) = (se, heroCode, se.seLevel, se.seLevel - 1);
        Draw();
    }

    /// <summary>The same hero's same skill at its next level.</summary>
    public bool Absorbs(NewsCard later)
    {
        if (later is not UpLevelSkill next || (next.heroCode, next.skill.seNO, next.levelBefore) != (heroCode, skill.seNO, level))
            return false;

        level = next.level;
        CountAfresh();
        Draw();
        return true;
    }

    void Draw()
    {
        DestroyChildren();
        Add(new Row(gap: Theme.Pad)
        {
            Icon(skill),
            new Column(gap: 0, Align.Center)
            {
                new Label("技能升级", Theme.Body.Left.In(Theme.Good)),
                new Label(skill.seName, Theme.Title.Left),
            }.Growing(),
            new Label($"{levelBefore}", Theme.Title.In(Theme.Muted)),
            new Image("UI/arrow_right").Sized(56),
            new Label($"{level}", Theme.Title.OfSize(72).In(Theme.Good)),
        });
    }
}
