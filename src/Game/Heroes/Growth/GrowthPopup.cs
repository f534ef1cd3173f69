/*
 * Gives its subclasses a window of before-and-after figures and the ways to dismiss it. A click
 * and the timed closing in OnUpdate both go through OnClick, so an override covers both and must
 * call the base to close the popup.
 */
namespace SixHeroes.Game;

/// <summary>A hero's numbers before and after. A click closes it, as do a few seconds during automatic battle.</summary>
public abstract class GrowthPopup : Popup
{
    readonly Countdown countdown = new(Content.UPLEVEL_TIME);

    protected GrowthPopup() => Clicked += OnClick;

    public virtual void OnClick() => Close();

    /// <param name="badge">Worn on the corner of the portrait.</param>
    protected static Dialog Window(string title, string heroCode, Node badge, params Node[] changes) => new(title, width: 860)
    {
        new Node
        {
            new Image("UI/rays").Sized(460).At(130, 130),
            new Image("PlayerHeadImg/" + heroCode).Padded(8).Skinned(Theme.Selected),
            badge.At(256, 214),
        }.Sized(260).Margined(new Edges(Top: 20, Bottom: 20)),
        new Column(gap: 8).Holding(changes),
        Dialog.TapHint(),
    };

    /// <summary>
    /// The fixed widths of the two figures keep them in line from row to row.
    /// </summary>
    protected static Row Change(string icon, string name, float before, float after) => new Row
    {
        new Image(icon).Sized(52),
        new Label(name, Theme.Body.Left).Growing(),
        new Label(before.ToText(), Theme.Body.Right.In(Theme.Muted)).Wide(150),
        new Image("UI/arrow_right").Sized(40),
        new Label(after.ToText(), Theme.Body.Left.OfSize(38).In(Theme.Good)).Wide(150),
    }.Tall(76).Padded(Theme.Pad, 0).Skinned(Theme.Well);

    /// <summary>
    /// The countdown runs whether or not autoAttack is on. If that is switched on after the time
    /// has run out, the popup closes at the next update.
    /// </summary>
    protected override void OnUpdate(float dt)
    {
        if (countdown.IsRunning)
            countdown.Tick(dt);
        else if (PubData.autoAttack)
            OnClick();
    }
}
