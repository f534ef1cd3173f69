/*
 * Builds a pressable card from a scene, a dark band of text along the bottom, and a subject
 * picture at the lower left. A press runs the enter action, and callers can add further children,
 * as ActiPanel does with a red dot.
 */
namespace SixHeroes.Game;

/// <summary>A wide picture that leads somewhere, with a name, a line about it, and what awaits there.</summary>
public sealed class ActivityCard : Pressable
{
    static readonly Skin Band = new(Theme.Letterbox with { A = 215 });

    public ActivityCard(string name, string about, string subject, string scene, Action enter) : base(enter)
    {
        Background = Theme.Panel with { Radius = 10 };
        (Padding, Grow) = (8, 1);
        Add(Image.Scene(scene, focus: 0.2f));
        // The left padding of 330 keeps the text clear of the subject, which takes 16 + 290 = 306.
        Add(new Row(gap: 0)
        {
            new Column(gap: 0, Align.Center)
            {
                new Label(name, Theme.Title.OfSize(48).Left),
                new Label(about, Theme.Small.Left),
            }.Growing(),
            new Image("UI/arrow_right").Sized(64),
        }.Tall(132).Padded(new Edges(Left: 330, Right: Theme.Gap)).Skinned(Band).Aligned(y: Align.End));
        Add(new Image(subject).Sized(290).Aligned(Align.Start, Align.End).Margined(16));
    }
}
