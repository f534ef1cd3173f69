namespace SixHeroes.Game;

/// <summary>One combatant's line in the statistics of a battle.</summary>
public sealed class SuccessEntity
{
    /// <summary>Before the names of the player's heroes.</summary>
    public const string OwnPrefix = "(我方)";

    /// <summary>The combatant's place on its side.</summary>
    public int index;

    public string mrNo;
    public string mrName;

    /// <summary>The path of the combatant's picture.</summary>
    public string portrait;

    /// <summary>Damage dealt.</summary>
    public float attack;

    /// <summary>Damage taken.</summary>
    public float hit;

    /// <summary>Healing done.</summary>
    public float rehp;
}
