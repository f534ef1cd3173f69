/*
 * Binds a switch in the battle settings to the player's saved attackWait value.
 */
namespace SixHeroes.Game;

public sealed class AttackWait() : OptionSwitch("快速开战", "战斗开始时不等待速度条")
{
    protected override ref int Option => ref PubData.playerEntity.attackWait;
}
