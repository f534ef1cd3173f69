namespace SixHeroes.Game;

public static class ButtonExtensions
{
    /// <summary>Makes the button's icon jump, and settle over a second, at each click.</summary>
    public static T PoppingIcon<T>(this T button) where T : Node
    {
        var icon = button.Descendants().OfType<Image>().Single();
        return button.Clickable(() => icon.Play(Tween.ScaleFrom(icon, 1.3f, 1), "pop"));
    }
}
