namespace SixHeroes.Game;

/// <summary>A portrait that can be lifted even where no hero is, though dropping it then changes nothing.</summary>
public sealed class OnDragItem(int index) : OnDragRole(index)
{
    public override bool CanDrag => true;
}
