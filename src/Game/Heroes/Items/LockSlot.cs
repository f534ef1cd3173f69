namespace SixHeroes.Game;

/// <summary>A warehouse place that has not been unlocked.</summary>
public sealed class LockSlot : Node
{
    public LockSlot()
    {
        Background = Theme.Card;
        Alpha = 0.55f;
        Add(new Image("UI/lock").Sized(72));
    }
}
