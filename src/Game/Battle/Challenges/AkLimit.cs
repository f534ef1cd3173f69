namespace SixHeroes.Game;

/// <summary>The challenge whose dragons strike harder.</summary>
public sealed class AkLimit() : ChallengeButton(BattleKind.PhysicalChallenge, "Enemy901", "Scenes/challenge1", "物攻挑战", Gold)
{
    public void OnClickLimitAK() => Challenge();

    /// <summary>Unlike the other challenges, it lets battles go on repeating when the team is too tired.</summary>
    protected override bool ChargeStamina()
    {
        if (PubData.CheckRolePS())
            return true;

        PubData.ShowStaminaNotice();
        return false;
    }
}
