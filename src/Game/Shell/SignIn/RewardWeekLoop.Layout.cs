/*
 * Lays out the sign-in page: a banner with the totals above the grid of six days and the wide card
 * of the seventh. The nodes kept in fields are filled by InitLoginReward whenever the page is
 * shown.
 */
namespace SixHeroes.Game;

public partial class RewardWeekLoop
{
    readonly ResetGridWeekSize content = new(gap: 28);
    /// <summary>
    /// Assigned in the constructor before Layout runs, because Layout places it.
    /// </summary>
    readonly SignInCard day7;
    readonly Image day7Img = new();
    readonly Label day7Txt = new(Theme.Heading.In(Color.White));
    readonly Label totalTxt = new(Theme.Title);
    readonly Label todayTxt = new(Theme.Body.Outlined);

    Node Layout() => Framed("七日签到", new Column(gap: 0)
    {
        new Node
        {
            Image.Scene("Scenes/start", focus: 0.4f),
            new Image("Village/signin").Sized(380).At(250, 210),
            new Column(gap: 8, Align.Center) { totalTxt, todayTxt }
                .Sized(540, 200).Skinned(Theme.Plate with { Radius = Theme.Radius }).At(750, 220),
        }.Tall(430),
        new Divider(),
        new Column(gap: 28, Align.Center) { content, day7.Sized(929, 330) }.Margined(Theme.Pad).Skinned(Theme.Panel).Growing(),
    });

    /// <summary>
    /// Only the first picture and its caption change with the player's sign-in count; the gift
    /// beside them is fixed.
    /// </summary>
    Node SeventhReward() => new Row(gap: 0, Align.Center)
    {
        Showcase(day7Img, day7Txt),
        new Image("UI/plus").Sized(56),
        Showcase(new Image("UI/gift"), new Label("两件红色装备", Theme.Heading.In(Color.White))),
    };

    static Column Showcase(Image icon, Label caption) => new Column(gap: 0, Align.Center)
    {
        new Node { new Image("UI/rays").Sized(230), icon.Sized(150) }.Tall(170),
        caption,
    }.Wide(340);
}
