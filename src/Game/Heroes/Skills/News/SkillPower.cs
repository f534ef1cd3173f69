/*
 * Reads from left to right, the old skill muted and the new one highlighted, so the constructor's
 * arguments must come in that order; the timed closing is inherited from SkillNews.
 */
namespace SixHeroes.Game;

/// <summary>A skill has awakened into another.</summary>
public sealed class SkillPower : SkillNews
{
    public SkillPower(SkillEntity oldse, SkillEntity newse) => Add(new Row
    {
        Icon(oldse),
        new Column(gap: 4, Align.Center)
        {
            new Label("技能觉醒", Theme.Title),
            new Row(gap: 8, Align.Center)
            {
                new Label(oldse.seName, Theme.Body.In(Theme.Muted)),
                new Image("UI/arrow_right").Sized(40),
                new Label(newse.seName, Theme.Body.In(Theme.Good)),
            },
        }.Growing(),
        Icon(newse),
    });
}
