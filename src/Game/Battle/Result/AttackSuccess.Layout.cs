/*
 * Builds the node tree of the battle result screen: the scene behind, then verdict, prizes,
 * statistics and buttons in one column. The nodes whose content changes are kept in fields, which
 * Present and OnUpdate fill after the constructor has added the layout.
 */
namespace SixHeroes.Game;

public partial class AttackSuccess
{
    readonly Image scene = new() { Covers = true };
    /// <summary>
    /// Both banners take the same spot in the layout, and Present shows the one that fits the
    /// outcome.
    /// </summary>
    readonly Node succImg = ResultBanner.Victory("战斗胜利"), faImg = ResultBanner.Defeat("战斗失败");
    readonly Label expTxt = Amount(), glodTxt = Amount(), gemTxt = Amount();
    readonly StatisticsTable table = new();
    readonly Label repeatTxt = new(Theme.Small.In(Theme.Accent).Outlined);
    /// <summary>
    /// Present shows it after a map battle and hides it after the other kinds.
    /// </summary>
    readonly Button mapBtn = new("返回地图", () => AttackManager.pd.ExitAttack());

    static Label Amount() => new(Theme.Heading.In(Color.White).Left);

    static Node Prize(string icon, string name, Label amount) => new Row(gap: 12)
    {
        new Image(icon).Sized(84),
        new Column(gap: 0, Align.Center) { new Label(name, Theme.Hint.Left), amount }.Growing(),
    }.Padded(16, 8).Skinned(Theme.Panel).Growing();

    // The table takes the room that is left, so that the buttons stay in one place however many fought.
    Node Layout() => new()
    {
        scene,
        new Column(gap: 12, Align.Center)
        {
            new Node { succImg, faImg },
            new Row(gap: 12) { Prize("UI/exp", "经验", expTxt), Prize("UI/gold", "金币", glodTxt), Prize("UI/gem", "钻石", gemTxt) },
            table.Padded(16).Skinned(Theme.Panel).Growing(),
            repeatTxt.Tall(40),
            Dialog.Buttons(mapBtn, new Button("继续", () => MainAttack.pd.AttackSuccessClick(), Theme.Gold)),
        }.Padded(Theme.Pad, 8).Skinned(new Skin(Theme.Ground with { A = 130 })),
    };
}
