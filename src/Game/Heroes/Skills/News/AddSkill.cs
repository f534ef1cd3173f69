/*
 * Announces a gained skill with its icon, name, type and range, and passes it on to the red points
 * when the card is created.
 */
namespace SixHeroes.Game;

/// <summary>A monster has dropped a skill.</summary>
public sealed class AddSkill : SkillNews
{
    public AddSkill(SkillEntity se) => Add(new Row(gap: 32)
    {
        Icon(se),
        new Column(gap: 0, Align.Center)
        {
            new Label("获得新技能", Theme.Body.Left.In(Theme.Good)),
            new Label(se.seName, Theme.Title.Left),
        }.Growing(),
        new Column(gap: 8, Align.Center) { Chip(SkillWords.TypeOf(se)), Chip(SkillWords.RangeOf(se)) }.Wide(180),
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        RedPointManager.pd.Role1AddEdu(1);
    }

    /// <summary>
    /// RangeOf gives an empty string for a range it has no word for, and the chip is then hidden
    /// instead of showing as a bare pill.
    /// </summary>
    static Label Chip(string text) => new Label(text, Theme.Small) { Visible = text != "" }.Tall(56).Skinned(Theme.Pill);
}
