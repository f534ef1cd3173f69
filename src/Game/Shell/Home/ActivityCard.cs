namespace SixHeroes.Game;

/// <summary>A wide picture that leads somewhere, with an emblem, a name and a line about it.</summary>
public sealed class ActivityCard : Pressable
{
    public ActivityCard(string name, string about, string icon, string scene, Action enter) : base(enter)
    {
        Background = Theme.Panel with { Radius = 10 };
        Padding = 8;
        Add(Image.Scene(scene, focus: 0.2f));
        Add(new Row(gap: Theme.Pad)
        {
            new Image(icon).Sized(136),
            new Column(gap: 0, Align.Center)
            {
                new Label(name, Theme.Title.Left),
                new Label(about, Theme.Small.Left.OfSize(30)) { Wraps = true },
            }.Growing(),
            new Image("UI/arrow_right").Sized(64),
        }.Tall(156).Padded(Theme.Pad, 0).Skinned(Theme.Plate with { Radius = 0 }).Aligned(y: Align.End));
    }
}
