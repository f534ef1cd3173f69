namespace SixHeroes.Game;

/// <summary>The base of every combatant on the stage.</summary>
public abstract class PersonObject : Node
{
    /// <summary>Battles do not call this: a combatant acts through its own <c>DoAttack</c>.</summary>
    public abstract void Attack();
}
