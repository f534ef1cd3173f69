namespace SixHeroes.Game;

/// <summary>A status effect in the arena, which keeps no log.</summary>
public sealed class PKStateImg(Combatant owner, SkillEntity se, int seconds, int xhit) : StateImg(owner, se, seconds, xhit)
{
    protected override void LogRestoredDefence(ComboEntity record)
    {
    }
}
