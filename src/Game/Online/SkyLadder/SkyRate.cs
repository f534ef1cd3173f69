namespace SixHeroes.Game;

/// <summary>One of the income rates won on the sky ladder, and how near it is to its highest.</summary>
public sealed class SkyRate : Column
{
    readonly Label percent = new(Theme.Heading.Left);
    readonly Bar gauge = new(Theme.GoldBar, height: 22) { Max = PubData.HighestSkyRate };

    public SkyRate(string name, string icon) : base(gap: 8)
    {
        var figures = new Column(gap: 0) { new Label(name, Theme.Small.Left), percent };
        Add([new Row { new Image(icon).Sized(84), figures.Growing() }, gauge]);
        this.Padded(Theme.Gap).Skinned(Theme.Card);
    }

    public float Rate
    {
        get => gauge.Value;
        set => (gauge.Value, percent.Text) = (value, (value * 100).ToText() + "%");
    }
}
