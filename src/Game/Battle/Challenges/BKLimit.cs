namespace SixHeroes.Game;

/// <summary>The challenge whose dragons are harder to kill.</summary>
public sealed class BKLimit() : ChallengeButton(BattleKind.DefenceChallenge, "Enemy903", "Scenes/challenge3", "防御挑战", Experience)
{
    protected override Action OnClick => OnClickLimitBK;

    public void OnClickLimitBK() => Challenge(stopsRepeating: true);
}
