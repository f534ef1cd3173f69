/*
 * Builds a bubble from a padded paper box and a tail image, and keeps the label so that the words
 * can change later.
 */
namespace SixHeroes.Game;

/// <summary>What a keeper says, with a tail that points to the left.</summary>
public sealed class SpeechBubble : Node
{
    static readonly Skin Paper = Theme.Parchment.Bordered(Theme.Outline, 5) with { Radius = 28 };

    readonly Label words;

    public SpeechBubble(string text = "")
    {
        words = new Label(text, Theme.Body.OfSize(32).In(Theme.Ink));
        Add(words.Padded(28, 18).Skinned(Paper).Margined(new Edges(Left: 27)));
        // The box starts 27 in and the tail is 36 wide, so it overlaps the box by 9 and covers the
        // border of 5 there.
        Add(new Image("UI/speech_tail").Sized(36, 48).Aligned(Align.Start, Align.Center));
    }

    public string Text
    {
        get => words.Text;
        set => words.Text = value;
    }
}
