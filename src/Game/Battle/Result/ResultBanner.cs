namespace SixHeroes.Game;

/// <summary>The crest over a result, with the verdict on its ribbon.</summary>
static class ResultBanner
{
    public static Node Victory(string text) => Of("UI/victory", text);

    public static Node Defeat(string text) => Of("UI/defeat", text);

    static Node Of(string picture, string text) =>
        new Node { new Image(picture), new Label(text, Theme.Title.OfSize(50).In(Color.White)).At(360, 222) }.Sized(720, 300);
}
