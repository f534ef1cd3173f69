/*
 * Supplies the physical challenge's dragon, lair and gold prize, and passes stopsRepeating as
 * false, unlike its three siblings.
 */
namespace SixHeroes.Game;

/// <summary>The challenge whose dragons strike harder.</summary>
public sealed class AkLimit() : ChallengeButton(BattleKind.PhysicalChallenge, "Enemy901", "Scenes/challenge1", "物攻挑战", Gold)
{
    protected override Action OnClick => OnClickLimitAK;

    public void OnClickLimitAK() => Challenge(stopsRepeating: false);
}
