namespace SixHeroes.Game;

/// <summary>A line that crosses the top of the screen from right to left.</summary>
public sealed class MoveMessage : Node
{
    /// <summary>The crossing takes a second for every so many units of text.</summary>
    const int Speed = 12;

    readonly Label msgTxt;

    public MoveMessage(string msg)
    {
        msgTxt = new Label(msg, Theme.Small.In(Theme.Accent));
        Add(msgTxt.Wide(msgTxt.Measure().X));
        Clicked += Finish;
    }

    protected override void OnStart()
    {
        var width = msgTxt.Width ?? 0;
        if (width <= 0)
            return;

        var reach = (Bounds.Width + width) / 2;
        msgTxt.Offset = new Vector2(reach, 0);
        Play(Tween.MoveX(msgTxt, -reach, width / Speed).Eased(Ease.Linear).Then(Finish), "WordsRoll");
    }

    void Finish()
    {
        Parent?.Hide();
        Destroy();
    }
}
