/*
 * Puts a line of text on a plate near the top of the screen and leaves its movement to
 * AttackUtils.FlyTo. A click on the plate destroys the whole node, not just the label.
 */
namespace SixHeroes.Game;

/// <summary>The toast: a line that rises, stays a moment and fades.</summary>
public sealed class Message : Node
{
    public Message(string context, Color c)
    {
        Text = context;
        Order = 1;
        var conTxt = new Label(context, Theme.Body.OfSize(38).In(c).Outlined) { Wraps = true };
        var plate = Theme.Pill.Bordered(Theme.Brass) with { Radius = 46 };
        conTxt.Padded(44, 20).Skinned(plate).Clickable(Destroy);
        Add(conTxt.Margined(new Edges(40, 400, 40)).Aligned(Align.Center, Align.Start));
        AttackUtils.FlyTo(conTxt);
    }

    public string Text { get; }
}
