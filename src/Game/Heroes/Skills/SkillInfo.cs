namespace SixHeroes.Game;

/// <summary>The card of a skill that a hero has learned.</summary>
public sealed class SkillInfo : Pressable
{
    /// <param name="state">It is selected.</param>
    public SkillInfo(SkillEntity se, bool state) : base(() => MeRolesSkillManager.pd.SelRoleSkillInfo(se))
    {
        // Proficiency goes on growing while the hero lacks the rebirths for the next level.
        var expBar = new Bar(Theme.BlueBar, height: 40) { Max = se.seExp, Value = se.seCurrExp };
        this.Named(se.seNO).Padded(Theme.Gap, 0).Skinned(state ? Theme.Selected : Theme.Card);
        Add(new Row(gap: Theme.Pad)
        {
            new Image("SkillsImg/" + se.seNO).Sized(122).Padded(SkillFrame.Rim).Skinned(SkillFrame.Of(state)),
            new Column(gap: 10, Align.Center)
            {
                new Row
                {
                    new Label(se.seName, Theme.Heading),
                    new Label($"Lv.{se.seLevel}", Theme.Body.Left).Growing(),
                    Badge(SkillWords.TypeOf(se)),
                    Badge(SkillWords.RangeOf(se)),
                },
                new Row
                {
                    new Label("熟练度", Theme.Hint),
                    expBar.Holding(new Label(expBar.Reading(" / "), Theme.Small.Outlined)).Growing(),
                },
            }.Growing(),
        });
    }

    static Label Badge(string text) => new Label(text, Theme.Small).Tall(48).Padded(20, 0).Skinned(Theme.Plate);
}
