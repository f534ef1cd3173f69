namespace SixHeroes.Platform;

/// <summary>Any picture or card that acts as a button: it swells under the pointer and gives way when pressed.</summary>
public class Pressable : Node
{
    /// <summary>How far the edge moves, in canvas units, whatever the size.</summary>
    const float Give = 4;

    public Pressable()
    {
    }

    public Pressable(Action onClick) => Clicked += onClick;

    private protected override void OnPointerStateChanged()
    {
        var share = 2 * Give / Math.Max(Theme.SmallestTarget, Math.Max(Frame.Width, Frame.Height));
        Emphasis = (Enabled ? PointerState : PointerState.Away) switch
        {
            PointerState.Hovering => 1 + share,
            PointerState.Pressing => 1 - share,
            _ => 1,
        };
    }
}
