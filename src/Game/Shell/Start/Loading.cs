namespace SixHeroes.Game;

/// <summary>The one line that says that logging in failed. It lies over every scene until it is clicked away.</summary>
public sealed class Loading : Node, ISingleInstance
{
    readonly Label loadTxt = new(Theme.Body.In(Theme.Bad));

    public Loading()
    {
        var line = loadTxt.Padded(40, 20).Skinned(Theme.Pill).Clickable(Hide);
        Add(line.Aligned(Align.Center, Align.Start).Margined(new Edges(Top: TitlePanel.BarHeight + Theme.Gap)));
        Hide();
    }

    public void OnError(string txt)
    {
        loadTxt.Text = txt;
        Show();
    }
}
