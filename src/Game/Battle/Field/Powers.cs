namespace SixHeroes.Game;

/// <summary>A rebirth badge beside a hero's bars. A hero has one for each rebirth, stacked like coins.</summary>
public sealed class Powers : Node
{
    const float Size = 56;

    readonly Label count;

    public Powers(int power)
    {
        (Width, Height) = (Size, Size);
        count = new Label($"{power}", Theme.Small.OfSize(Theme.SmallestText).Outlined);
        Add([new Image("UI/rebirth_coin"), count]);
    }

    /// <summary>A row in which this many badges overlap enough to keep clear of the next hero's bars.</summary>
    public static Row RowFor(int badges) => new(gap: Math.Min(10, 40f / Math.Max(1, badges)) - Size) { Order = 1 };

    protected override void OnStart() => count.Visible = Parent!.Children[^1] == this;
}
