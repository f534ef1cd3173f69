/*
 * Builds the controls above the battlefield, which the constructor passes to Framed. After that
 * the battle only updates them: boTxt at each wave, autoBtn at each showing.
 */
namespace SixHeroes.Game;

public partial class MainAttack
{
    /// <summary>Where a luck bonus is announced.</summary>
    public readonly Node AttackPanelWin = [];

    public readonly Button optionsBtn = Button.Icon("UI/tab_system", () => BGMain.pd.Add(new BattleOptions()));

    readonly Label boTxt = new(Theme.Heading.In(Color.White));
    /// <summary>
    /// Blank until ShowAutoAttack sets text and look together. It goes through pd because a field
    /// initializer cannot refer to its own instance.
    /// </summary>
    readonly Button autoBtn = new("", () => MainAttack.pd.AutoAttackClick());

    Node Overlay() => new()
    {
        new Row(gap: 12)
        {
            new Button("撤退", () => AttackManager.pd.ExitAttack(), Theme.Quiet, "UI/back"),
            optionsBtn,
            new Spacer(),
            autoBtn.Wide(210),
        }.Aligned(y: Align.Start),
        new Row(gap: 14, Align.Center) { new Label("波次", Theme.Small), boTxt }.Sized(250, 72).Skinned(Theme.Plate).At(540, 60),
        AttackPanelWin.At(540, 230),
    };
}
