namespace SixHeroes.Game;

/// <summary>One of the player's heroes in the arena.</summary>
public sealed class PKPlayerScript1(ComboEntity record) : PlayerScript(record)
{
    public override string Key => "p1" + base.Key;

    protected override bool IsInArena => true;
}
