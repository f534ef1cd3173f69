/*
 * Makes a drop between portraits swap two roles in PubData, after which MeRoles shows the
 * exchange.
 */
namespace SixHeroes.Game;

/// <summary>A portrait of the roster.</summary>
public class OnDragRole(int index) : SwapDrag(index)
{
    protected override int Count => PubData.playerEntity.roles.Count;

    protected override void Exchange(int other)
    {
        PubData.Swap(Index, other);
        MeRoles.pd.ShowExchange(Index, other);
    }
}
