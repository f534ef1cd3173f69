/*
 * Puts a given record on the right side, without the panel to which the player's heroes report.
 */
namespace SixHeroes.Game;

/// <summary>One of the opponent's heroes in the arena.</summary>
public sealed class PKPlayerScript2(ComboEntity record) : Combatant(record, FacingLeft(record.mrNO), Side.Right)
{
    /// <summary>
    /// The prefixes p1 and p2 keep apart the same hero standing at the same place in both teams.
    /// </summary>
    public override string Key => "p2" + base.Key;

    protected override bool IsInArena => true;

    protected override string ListedName => "(敌方)" + pce.mrName;

    /// <summary>
    /// Mirrored, because the hero's figure is used unflipped on the left side, which faces right.
    /// </summary>
    static Figure FacingLeft(string code) => Figure.Hero(code, FigureSize).With(hero => hero.Stretch = new Vector2(-1, 1));
}
