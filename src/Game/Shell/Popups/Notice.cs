namespace SixHeroes.Game;

/// <summary>A titled text that any click closes. While battles repeat by themselves it also closes after a while.</summary>
public sealed class Notice : Popup
{
    readonly string title;
    readonly Dialog window;
    readonly Countdown countdown = new(Content.NOTICE_TIME);

    public Notice(string title, string content)
    {
        this.title = title;
        Add(window = new Dialog(CountedTitle) { Dialog.Passage(content), Dialog.TapHint() });
        Clicked += Close;
    }

    string CountedTitle => $"{title}({countdown.Total})";

    protected override void OnUpdate(float dt)
    {
        if (!countdown.IsRunning && PubData.autoAttack)
            Close();
        else if (countdown.Tick(dt))
            window.Title = CountedTitle;
    }
}
