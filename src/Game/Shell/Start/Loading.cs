namespace SixHeroes.Game;

/// <summary>
/// The one line that says that logging in failed. It lies over every scene until the next click, wherever that lands: the
/// line takes none, so what it lies over stays in reach.
/// </summary>
public sealed class Loading : Node, ISingleInstance
{
    readonly Label loadTxt = new(Theme.Body.In(Theme.Bad));

    public Loading()
    {
        var line = loadTxt.Padded(40, 20).Skinned(Theme.Pill);
        Add(line.Aligned(Align.Center, Align.Start).Margined(new Edges(Top: TitlePanel.BarHeight + Theme.Gap)));
        IgnoresPointer = true;
        Hide();
    }

    public void OnError(string txt)
    {
        loadTxt.Text = txt;
        Show();
    }

    protected override void OnCreated() => Engine.Stage.Input.Tapped += OnTapped;

    protected override void OnDestroyed() => Engine.Stage.Input.Tapped -= OnTapped;

    void OnTapped(Vector2 point, Node? target) => Hide();
}
