namespace SixHeroes.Game;

/// <summary>A skill has gained a level through use.</summary>
public sealed class UpLevelSkill : SkillNews
{
    /// <param name="se">The skill at its new level.</param>
    public UpLevelSkill(SkillEntity se) => Add(new Row(gap: Theme.Pad)
    {
        Icon(se),
        new Column(gap: 0, Align.Center)
        {
            new Label("技能升级", Theme.Body.Left.In(Theme.Good)),
            new Label(se.seName, Theme.Title.Left),
        }.Growing(),
        new Label($"{se.seLevel - 1}", Theme.Title.In(Theme.Muted)),
        new Image("UI/arrow_right").Sized(56),
        new Label($"{se.seLevel}", Theme.Title.OfSize(72).In(Theme.Good)),
    });
}
