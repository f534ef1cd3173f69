namespace SixHeroes.Game;

/// <summary>A rebirth badge at a hero's feet.</summary>
public sealed class Powers : Node
{
    const float Size = 56;

    public Powers(int power)
    {
        (Width, Height) = (Size, Size);
        Add(new Image("UI/rebirth"));
        Add(new Label($"{power}", Theme.Small.OfSize(Theme.SmallestText).Outlined).At(Size / 2, Size * 0.58f));
    }

    /// <summary>A row in which this many badges overlap enough to stay under their hero.</summary>
    public static Row RowFor(int badges) => new(gap: Math.Min(38, 190f / Math.Max(1, badges)) - Size, Align.Center);
}
