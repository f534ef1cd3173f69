namespace SixHeroes.Platform;

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Grow = 1;
}
