/*
 * Builds the arena's header, two team plates around the clock. DoAttack sets each bar's maximum to
 * its team's starting total; Fight then refreshes values and clock before each step, so they show
 * the state before its blows.
 */
namespace SixHeroes.Game;

public partial class PKAttack
{
    readonly Label P1Txt = new(Theme.Body.Left.Outlined), P2Txt = new(Theme.Body.Right.Outlined);
    readonly Bar P1Bar = new(Theme.RedBar), P2Bar = new(Theme.BlueBar);
    readonly Label runTimeTxt = new(Theme.Title);

    /// <summary>
    /// Name and bar come from outside, so that the fight can go on updating them.
    /// </summary>
    static Node Team(string colour, TextStyle style, Label name, Bar hp) =>
        new Column(gap: 2) { new Label(colour, style), name, hp }.Padded(20, 12).Skinned(Theme.Panel).Growing();

    /// <summary>
    /// Red is the player's team and blue the opponent's, as in the timeout verdict.
    /// </summary>
    Node Overlay() => new Row(gap: 10)
    {
        Team("红方", Theme.Small.Left.In(Theme.Bad), P1Txt, P1Bar),
        new Column(gap: 0, Align.Center) { new Image("UI/clock").Sized(52), runTimeTxt }.Wide(140).Skinned(Theme.Panel),
        Team("蓝方", Theme.Small.Right.In(PubData.GetColorByLevel(ColorCode.LightBlue).Lighter(0.3f)), P2Txt, P2Bar),
    }.Aligned(y: Align.Start);
}
