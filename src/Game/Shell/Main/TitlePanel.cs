namespace SixHeroes.Game;

/// <summary>The top bar: gold and diamonds.</summary>
public sealed class TitlePanel : Column, ISingleInstance
{
    public const float BarHeight = 112;

    readonly Label glodTxt = new(Theme.Body.OfSize(40).Right);
    readonly Label gemTxt = new(Theme.Body.OfSize(40).Right);

    public TitlePanel() : base(gap: 0)
    {
        Height = BarHeight;
        var purses = new Row(gap: 80) { Purse("UI/gold", glodTxt), Purse("UI/gem", gemTxt) };
        Add(purses.Growing().Padded(56, 20).Skinned(Theme.Strip));
        Add(new Divider());
    }

    public void InitGlodGem() => (glodTxt.Text, gemTxt.Text) = ($"{PubData.playerEntity.glod}", $"{PubData.playerEntity.gem}");

    protected override void OnShown() => InitGlodGem();

    static Row Purse(string icon, Label amount) => new Row { new Image(icon).Sized(60), amount.Growing() }
        .Padded(new Edges(Left: 8, Right: 28)).Skinned(Theme.Pill).Growing();
}
