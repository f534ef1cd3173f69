/*
 * Shows a picture beside a bonus text, growing from half size as it starts. It removes itself: a
 * click calls Destroy at once, and otherwise OnUpdate does so.
 */
namespace SixHeroes.Game;

/// <summary>Announces a luck bonus for a moment, or until it is clicked.</summary>
public sealed class AttackAdded : Row
{
    readonly Countdown countdown = new(Content.ATTACKADD_TIME);

    public AttackAdded(string attr)
    {
        Background = Theme.Panel.Bordered(Theme.Accent, 4);
        Padding = new Edges(Theme.Pad, 12, 40, 12);
        Add(new Image("UI/luck").Sized(110));
        Add(new Column(gap: 0, Align.Center) { new Label("幸运降临", Theme.Heading.Left), new Label(attr, Theme.Body.Left) });
        Clicked += Destroy;
    }

    protected override void OnStart() => Play(Tween.ScaleFrom(this, 0.5f, 0.25f).Eased(Ease.OutBack));

    /// <summary>
    /// The row goes at the first update that finds the countdown already finished, not in the one
    /// that finishes it.
    /// </summary>
    protected override void OnUpdate(float dt)
    {
        if (countdown.IsRunning)
            countdown.Tick(dt);
        else
            Destroy();
    }
}
