namespace SixHeroes.Game;

/// <summary>The top bar: gold and diamonds, and below them the strip of a scrolling message while one crosses it.</summary>
public sealed class TitlePanel : Column, ISingleInstance
{
    public const float BarHeight = 112;

    const float BannerHeight = 36;

    static readonly Edges Roomy = new(56, 20, 56, 20), Tight = new(56, 6, 56, 6);

    readonly Label glodTxt = new(Theme.Body.OfSize(40).Right);
    readonly Label gemTxt = new(Theme.Body.OfSize(40).Right);
    readonly Row purses;
    readonly Node banner;

    /// <param name="banner">The strip, shown only while a message crosses it.</param>
    public TitlePanel(Node banner) : base(gap: 0)
    {
        Height = BarHeight;
        this.banner = banner;
        purses = new Row(gap: 80) { Purse("UI/gold", glodTxt), Purse("UI/gem", gemTxt) };
        Add(purses.Growing().Padded(Roomy).Skinned(Theme.Strip));
        Add(banner.Tall(BannerHeight));
        Add(new Divider());
    }

    public void InitGlodGem() => (glodTxt.Text, gemTxt.Text) = ($"{PubData.playerEntity.glod}", $"{PubData.playerEntity.gem}");

    protected override void OnShown() => InitGlodGem();

    /// <summary>The purses make room for the strip, so that it covers neither them nor the screen below.</summary>
    protected override void OnUpdate(float dt) => purses.Padding = banner.Visible ? Tight : Roomy;

    static Row Purse(string icon, Label amount) => new Row { new Image(icon).Sized(60), amount.Growing() }
        .Padded(new Edges(Left: 8, Right: 28)).Skinned(Theme.Pill).Growing();
}
