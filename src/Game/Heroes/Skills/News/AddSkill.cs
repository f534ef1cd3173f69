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
        new Column(gap: 8, Align.Center) { Chip(TypeText(se.seType)), Chip(RangeText(se.seRang)) }.Wide(180),
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        RedPointManager.pd.Role1AddEdu(1);
    }

    static Label Chip(string text) => new Label(text, Theme.Small) { Visible = text != "" }.Tall(56).Skinned(Theme.Pill);

    static string TypeText(SkillType type) => type switch
    {
        SkillType.Physical => "物理技能",
        SkillType.Magic => "法术技能",
        _ => "辅助技能",
    };

    static string RangeText(SkillRange range) => range switch
    {
        SkillRange.One => "单体",
        SkillRange.All => "全体",
        SkillRange.FrontRow => "前排",
        SkillRange.BackRow => "后排",
        _ => "",
    };
}
