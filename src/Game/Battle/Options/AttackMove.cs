/*
 * Binds a switch in the battle settings to the player's saved attackMove value.
 */
namespace SixHeroes.Game;

public sealed class AttackMove() : OptionSwitch("近身攻击", "普通攻击时冲到目标身前")
{
    protected override ref int Option => ref PubData.playerEntity.attackMove;
}
