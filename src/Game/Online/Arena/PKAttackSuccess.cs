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
        var stars = Score(player, won);
        ShowOutcome(won, stars);
        PKAttackManager.pd.ReleaseField();
        PubData.SavePlayerData();
        var form = PubData.GetPlayerEntity2Dic()
            .With("PKCount", player.PKCount)
            .With("PKRankCount", player.PKRankCount)
            .With("PKWinCount", player.PKWinCount);
        NetWorkUtils.pd.UploadPKMsg(form, unscore: () => Unscore(won, stars));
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

    /// <summary>
    /// Takes back a fight whose score the server refused, the day's fight with it: the ranking is the server's, and a
    /// fight that counts in the save alone would cost the player a fight and part the two scores for good.
    /// </summary>
    void Unscore(bool won, int stars)
    {
        var (player, day) = (PubData.playerEntity, PubData.playerEntity.count);
        // The counts may have been zeroed meanwhile, by a new season or a new day.
        day.pkDoneCount = Math.Max(0, day.pkDoneCount - 1);
        player.PKCount = Math.Max(0, player.PKCount - 1);
        player.PKWinCount = Math.Max(0, player.PKWinCount - (won ? 1 : 0));
        player.PKRankCount = Math.Max(0, player.PKRankCount - stars);
        PubData.SavePlayerData();
        ShowUncounted();
        PKAttackManager.pd.InitPKPanel();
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
