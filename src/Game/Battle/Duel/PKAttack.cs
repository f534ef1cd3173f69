namespace SixHeroes.Game;

public sealed class PKAttack : Screen
{
    public void AttackSuccessClick() { } // PENDING
}
