namespace SixHeroes.Game;

/// <summary>The challenge whose dragons are stronger in both attack and defence.</summary>
public sealed class BossLimit()
    : ChallengeButton(BattleKind.BossChallenge, "Enemy904", "Scenes/challenge4", "首领挑战", Gold, Gems, Experience)
{
    protected override Action OnClick => OnClickLimitBoss;

    public void OnClickLimitBoss() => Challenge(stopsRepeating: true);
}
