/*
 * Builds the offline earnings window around controls kept in fields, which the constructor fills
 * once the layout is added. One button pays the earnings through OnClick, the other goes through
 * the offer flow in OnDoubleClick.
 */
namespace SixHeroes.Game;

public partial class OffLine
{
    readonly Label item1Txt = new(Theme.Title.In(Color.White));
    readonly Label item2Txt = new(Theme.Title.In(Color.White));
    readonly Label offTimeTxt = new(Theme.Heading.Left);
    readonly Bar offTimeSlider = new(Theme.GoldBar);
    /// <summary>
    /// Gets one row for each team-sized chunk of owed hero shares, or a hint when there are none.
    /// </summary>
    readonly Column parent = new(gap: Theme.Pad);

    Node Layout() => new Dialog("离线收益")
    {
        new Row(gap: Theme.Pad)
        {
            new Image("UI/clock").Sized(140),
            new Column(gap: 8)
            {
                offTimeTxt,
                offTimeSlider,
                new Label($"最多累计{Content.OFFLINE_TIME / 60}小时", Theme.Hint.Left),
            }.Growing(),
        },
        new Row(gap: Theme.Pad) { Earning("Chest/set_icon_gem_1", item1Txt), Earning("Chest/set_icon_gold_0", item2Txt) },
        parent.Padded(Theme.Pad).Skinned(Theme.Well),
        Dialog.Buttons(new Button("领取", OnClick), new Button("双倍领取", OnDoubleClick, Theme.Gold, "UI/offer")),
    };

    static Node Earning(string icon, Label amount) => new Column(gap: 0)
    {
        new Node { new Image("UI/rays"), new Image(icon).Sized(180) }.Sized(240),
        amount,
    }.Padded(Theme.Gap).Skinned(Theme.Card).Growing();
}
