/*
 * Builds the page for a hero's attributes: a three-column sheet of values above five rows for
 * placing points, with the buttons for reset and confirmation below. The nodes that change are
 * kept in fields, and InitMeRoleAttrs redraws them from the current PointDraft. The plus and minus
 * buttons change only that draft; the hero gets the points through ConfirmAttr.
 */
namespace SixHeroes.Game;

public partial class MeRoleAttrs
{
    /// <summary>Physical, magic and the rest, as the three columns show them.</summary>
    static readonly Stat[] CombatStats =
    [
        Stat.Attack, Stat.MagicAttack, Stat.RageKept,
        Stat.Defence, Stat.MagicDefence, Stat.FullRage,
        Stat.Critical, Stat.MagicCritical, Stat.RageOnAction,
        Stat.Penetration, Stat.MagicPenetration, Stat.RageOnHit,
        Stat.Hit, Stat.MagicHit, Stat.RageSteal,
        Stat.Dodge, Stat.MagicDodge, Stat.RageBurn,
        Stat.LifeSteal, Stat.MagicLifeSteal, Stat.RageDiscount,
        Stat.Reduction, Stat.MagicReduction, Stat.Combo,
        Stat.DodgeHeal, Stat.MagicDodgeHeal, Stat.InstantKill,
    ];

    /// <summary>
    /// InitMeRoleAttrs finds the entries with OfType&lt;SheetEntry&gt;, so they must stay direct
    /// children of the grid. Six general entries fill the first two rows, which lets the triples of
    /// CombatStats start in the first column. The experience entry shows a bonus as a total: skyExp
    /// 0.5 gives 150%.
    /// </summary>
    readonly Grid sheet = new(count: 3, cellHeight: 46, gap: 6)
    {
        new SheetEntry("等级", hero => $"{hero.mrLevel}"),
        new SheetEntry("当前经验", hero => $"{hero.mrExp}"),
        new SheetEntry("升级经验", hero => $"{hero.mrNextExp}"),
        new SheetEntry(Stat.Hp),
        new SheetEntry(Stat.Speed),
        new SheetEntry("经验获取", _ => ((PubData.playerEntity.skyExp + 1) * 100).ToText() + "%"),
        CombatStats.Select(stat => new SheetEntry(stat)),
    };

    readonly Label sumCountTxt = new(Theme.Body.OfSize(42));
    /// <summary>
    /// Kept in a field because a point placed in one row can change the buttons of the others, so
    /// they are redrawn together. The OfType&lt;PointRow&gt; there skips the dividing lines.
    /// </summary>
    readonly Column pointRows = new(gap: 0);

    /// <summary>
    /// ResetAttr only asks for confirmation of an offer; the points come back in DoRestAttr.
    /// </summary>
    Node Layout() => Stepped("加点", help: PubData.RoleAttrExplain, body: new Column
    {
        sheet.Padded(14).Skinned(Theme.Panel),
        new Column(gap: 0)
        {
            sumCountTxt.Tall(72).Aligned(Align.Center),
            pointRows.Growing().Holding(
                new LinePanel(),
                new PointRow(PointType.Physique, "UI/stat_hp", TGAdd, TGDiff).Growing(),
                new LinePanel(),
                new PointRow(PointType.Strength, "UI/stat_ak", LLAdd, LLDiff).Growing(),
                new LinePanel(),
                new PointRow(PointType.Spirit, "UI/stat_mak", JSAdd, JSDiff).Growing(),
                new LinePanel(),
                new PointRow(PointType.Agility, "UI/stat_speed", MJAdd, MJDiff).Growing(),
                new LinePanel(),
                new PointRow(PointType.Insight, "UI/stat_mbk", WXAdd, WXDiff).Growing()),
        }.Growing().Padded(Theme.Pad, 10).Skinned(Theme.Parchment),
        Dialog.Buttons(new Button("重置", ResetAttr, icon: "UI/offer"), new Button("确认加点", ConfirmAttr, Theme.Gold)),
    });
}
