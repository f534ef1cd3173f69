namespace SixHeroes.Game;

/// <summary>The result of an arena fight. Showing it scores the fight.</summary>
public sealed partial class PKAttackSuccess : Screen
{
    const int ResumeSeconds = 3;

    readonly Countdown untilResume = new();

    public PKAttackSuccess() => Add(Layout());

    protected override void OnShown()
    {
        var (player, won) = (PubData.playerEntity, PubData.currPlayerSuccess);
        untilResume.Total = ResumeSeconds;
        table.InitAttackRest(PubData.restAttack);
        ShowOutcome(won, stars: Score(player, won));
        PKAttackManager.pd.ReleaseField();
        PubData.SavePlayerData();
        NetWorkUtils.pd.UploadPKMsg(PubData.GetPlayerEntity2Dic()
            .With("PKCount", player.PKCount)
            .With("PKRankCount", player.PKRankCount)
            .With("PKWinCount", player.PKWinCount));
    }

    protected override void OnUpdate(float dt)
    {
        if (untilResume.Tick(dt) && !untilResume.IsRunning)
            ResumeMapBattle();
    }

    /// <returns>The glory stars won or lost.</returns>
    static int Score(PlayerEntity player, bool won)
    {
        var stars = won ? 1 : player.PKRankCount > 0 ? -1 : 0;
        player.PKCount++;
        player.PKWinCount += won ? 1 : 0;
        player.PKRankCount += stars;
        return stars;
    }

    // The switch stays on through challenges and floors, but those must not be fought again for it.
    static void ResumeMapBattle()
    {
        if (!PubData.autoAttack || PubData.attackType != BattleKind.Map)
            return;

        // While this is set, heroes take the field without their buff.
        PubData.isPKAttack = false;
        PubData.pd.AutoAttack();
    }

    void Continue()
    {
        PKAttack.pd.AttackSuccessClick();
        if (untilResume.IsRunning)
            ResumeMapBattle();
    }
}
