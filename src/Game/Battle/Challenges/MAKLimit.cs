namespace SixHeroes.Game;

/// <summary>The challenge whose dragons cast stronger spells.</summary>
public sealed class MAKLimit() : ChallengeButton(BattleKind.MagicChallenge, "Enemy902", "Scenes/challenge2", "法攻挑战", Gems)
{
    protected override Action OnClick => OnClickLimitMAK;

    public void OnClickLimitMAK() => Challenge(stopsRepeating: true);
}
