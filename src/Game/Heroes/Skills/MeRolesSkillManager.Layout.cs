/*
 * Arranges the academy: learned skills on top, obtained skills in a scrolling grid, then the
 * description and the two buttons. The panels start empty, and InitRoleSkills and InitUnlockSkills
 * fill them on each selection.
 */
namespace SixHeroes.Game;

public partial class MeRolesSkillManager
{
    const int IconColumns = 8;
    /// <summary>
    /// Three rows of eight make 24 cells, the number up to which InitUnlockSkills pads the grid.
    /// </summary>
    const int IconsInView = 3 * IconColumns;

    readonly ResetGridSkillSize roleSkillsPanel = new(gap: 8);
    readonly ResetSkillSlotSize unlockSkillPanel = new(IconColumns, gap: 8);
    readonly Label skillInfoTxt = new(Theme.Small.Left.OfSize(30)) { Wraps = true };
    /// <summary>
    /// Shares its space with skillInfoTxt; ShowSkillInfo shows it only while no skill is selected.
    /// </summary>
    readonly Label chooseHint = new("点击一个技能，查看它的效果", Theme.Hint);

    /// <summary>
    /// Makes a new card per call, as a hero may leave several places empty.
    /// </summary>
    static Row EmptyCard() => new Row(gap: Theme.Pad)
    {
        new Image(SkillFrame.EmptyIcon).Sized(122),
        new Label("空位 · 从下方选择一个技能学习", Theme.Hint),
    }.Padded(Theme.Gap, 0).Skinned(Theme.Well);

    Node Layout() => Stepped("学院", help: PubData.ShowSkillExplain, body: new Column(gap: 12)
    {
        new Column(gap: 4) { new Label("已学技能", Theme.Heading.OfSize(34)), roleSkillsPanel }
            .Padded(new Edges(16, 8, 16, 16)).Skinned(Theme.Panel),
        new Column(gap: 4) { new Label("已获得技能", Theme.Heading.OfSize(34)), new ScrollView(unlockSkillPanel).Tall(370) }
            .Padded(new Edges(16, 8, 16, 16)).Skinned(Theme.Panel),
        new Node { new ScrollView(skillInfoTxt.Padded(Theme.Pad, 8)), chooseHint }.Growing().Skinned(Theme.Well),
        Dialog.Buttons(new Button("遗忘", OnDelSkill, Theme.Red), new Button("学习", OnAddSkill, Theme.Gold)),
    });
}
