/*
 * Builds the wheel's page: the wheel before its scene, then the draw counts, the battle bar, the
 * skip toggle and the draw button. The lights and labels are fields because the spin and the text
 * refresh change them after they are placed. Cells and prizes share one index and one angle step,
 * so lighting a cell marks the prize of the same index.
 */
namespace SixHeroes.Game;

public partial class RotaryTablePanel
{
    /// <summary>
    /// The wheel's middle on both axes, which makes its square 2 * 450 = 900 wide.
    /// </summary>
    const float Hub = 450;
    const float PrizeRadius = 260;

    static readonly Skin HubCap = new Skin(Color.Hex(0xe0524d), Color.Hex(0xb92f35), 112).Bordered(Theme.Accent, 10);

    /// <summary>
    /// Each index adds 360 / 8 = 45 degrees, so index 2 is turned by 90.
    /// </summary>
    readonly RotaryCell[] rewardCellArr = [.. Enumerable.Range(0, Cells).Select(index => new RotaryCell(360f * index / Cells))];
    readonly Image arrow = new("Wheel/pointer");
    readonly ImageScal eff_TurnFrame = new() { new Image("UI/luck") };
    readonly Image eff_SelectFrame = new("UI/star");
    readonly Label drawTxt = new(Theme.Body.Right);
    readonly Label acTxt = new(Theme.Heading.Left);
    readonly Bar battlesBar = new(Theme.GoldBar) { Max = Content.RAW_ATTACK_COUNT };
    readonly Toggle jumpTgl = new("跳过动画", _ => { });

    Node Layout() => Framed("幸运转盘", new Column(gap: 0)
    {
        new Node
        {
            Image.Scene("Scenes/hall"),
            new Image("Wheel/stand").At(540, 930),
            Wheel().At(540, 500),
        }.Growing(),
        new Divider(),
        new Column(gap: Theme.Pad)
        {
            new Row { acTxt.Growing(), drawTxt },
            battlesBar,
            new Node
            {
                jumpTgl.Wide(220).Aligned(Align.Start),
                new Button("抽奖", OnClickDrawFun, Theme.Gold, "UI/wheel") { TextSize = 48 }.Sized(420, 124),
            },
        }.Padded(48, 32).Skinned(Theme.Strip),
    }, new LuckDraw());

    /// <summary>
    /// A cell is 400 tall, so placing it 200 above the hub brings its bottom edge, the pivot, onto
    /// the hub.
    /// </summary>
    Node Wheel() => new Node
    {
        new Image("Wheel/disc").Sized(800),
        rewardCellArr.Select(cell => cell.At(Hub, Hub - 200)),
        new Image("Wheel/frame"),
        luckItems.Select(Prize),
        new Node().Sized(224).Skinned(HubCap),
        arrow.At(Hub, Hub - 30),
        eff_TurnFrame.Sized(130).Hidden(),
        eff_SelectFrame.Sized(140).Hidden(),
    }.Sized(2 * Hub);

    static WheelPrize Prize(string prize, int index)
    {
        // Y grows downward, hence the minus before the cosine below: index 0 lands at (450, 190),
        // the top, and index 2 at (710, 450), the right.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / Cells);
        return new WheelPrize(prize).At(Hub + PrizeRadius * sin, Hub - PrizeRadius * cos);
    }
}
