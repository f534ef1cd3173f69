namespace SixHeroes.Game;

/// <summary>A building of the village, with its name on a sign.</summary>
public sealed class Place : Pressable
{
    public Place(string name, string picture, Action enter, string? redPoint = null) : base(enter)
    {
        var sign = new Node { new Label(name, Theme.Body.OfSize(36)).Padded(34, 6).Skinned(Theme.Panel with { Radius = 100 }) };
        if (redPoint is not null)
            sign.Add(new RedDot(redPoint).Margined(new Edges(Top: -18, Right: -14)));
        Add([new Image(picture), sign.At(170, 334)]);
        this.Sized(340);
    }
}
