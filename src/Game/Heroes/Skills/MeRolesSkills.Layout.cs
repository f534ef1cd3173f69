/*
 * Builds the node tree of a hero's skill page once; later drawing only refills the nodes held in
 * the fields. The details and the hint share one well, and InitMeRoleSkills shows one or the
 * other. The places in skillsPanel must stand in index order, because SelectImg matches the
 * selection to a place's position in the row.
 */
namespace SixHeroes.Game;

public partial class MeRolesSkills
{
    readonly Dais dais = new(figureSize: 330);
    readonly Label inTxt = new(Theme.Heading.In(Color.White));
    readonly Row skillsPanel = new(gap: 28, Align.Center);
    readonly Node details = new();
    readonly Image skillImg = new();
    readonly Label skillTxt = new(Theme.Small.Left.OfSize(30)) { Wraps = true };
    readonly Label noSkillHint = new("还没有技能，去学院学习一个吧", Theme.Hint);

    /// <summary>
    /// The index counts from 0, while the label and the name count from 1: Place(0) shows 1 and is
    /// called Point1. Place(4) passes no action, so its Pressable is built without a selector.
    /// </summary>
    static Pressable Place(int index, Action? select = null) => (select is null ? new Pressable() : new Pressable(select))
        .Holding(
            new OnDragSkill(index),
            new Label($"{index + 1}", Theme.Small).Sized(44).Skinned(Theme.Pill.Bordered(Theme.Brass)).At(10, 10))
        .Named($"Point{index + 1}").Sized(156).Padded(SkillFrame.Rim).Skinned(SkillFrame.Of(selected: false));

    Node Layout() => Stepped("技能", help: OnShowSkillExplain, body: new Column
    {
        new Node { dais, new Image("UI/ribbon").Sized(560, 100).At(516, 62), inTxt.At(516, 58) }
            .Tall(470).Padded(6).Skinned(Theme.Panel with { Radius = 10 }),
        new Column(gap: 12)
        {
            new Label("技能按顺序轮流施放，拖动图标可以调换", Theme.Hint),
            skillsPanel.Holding(
                Place(0, SelectSkill1), Place(1, SelectSkill2), Place(2, SelectSkill3), Place(3, SelectSkill4), Place(4)),
        }.Padded(new Edges(0, 12, 0, 20)).Skinned(Theme.Panel).With(order => order.Order = 1),
        new Node { Details(), noSkillHint }.Growing().Skinned(Theme.Well),
    });

    ScrollView Details() => new(details.Padded(32, Theme.Pad).Holding(
        skillTxt.Aligned(y: Align.Start),
        skillImg.Sized(168).Aligned(Align.End, Align.Start)));
}
