namespace SixHeroes.Game;

/// <summary>An arena fight against the downloaded team. Showing the panel starts it.</summary>
public sealed partial class PKAttack : FightScreen
{
    readonly Countdown clock = new();

    public PKAttack() => Add(Framed(Overlay()));

    /// <summary>The result's continue button: back to the lobby.</summary>
    public void AttackSuccessClick()
    {
        Hide();
        PKAttackSuccess.pd.Hide();
        PubData.isPKAttack = false;
        PKAttackManager.pd.InitPKPanel();
    }

    protected override void OnShown()
    {
        PubData.isPKAttack = true;
        battlefield.SetScene(PubData.attackBG);
        clock.Total = Content.PK_RUN_TIME;
        PubData.pkTimeOut = null;
        ClearEnemys(pauseSeconds: 2);
        DoAttack(InitRoles1());
        P1Txt.Text = Markup.Escape(PubData.playerEntity.meName ?? "");
        P2Txt.Text = Markup.Escape(PubData.currPKUserName);
    }

    protected override void Fight(float dt)
    {
        var (p1hp, p2hp) = (HpLeft(Heroes), HpLeft(Foes));
        (P1Bar.Value, P2Bar.Value) = ((float)p1hp, (float)p2hp);
        runTimeTxt.Text = clock.Total.ToText();
        base.Fight(dt);
        clock.Tick(dt);
        if (!clock.IsRunning)
            RunOutOfTime(p1hp, p2hp);
    }

    protected override void OnWaveOver()
    {
        Hide();
        HandOver(PKAttackSuccess.pd);
    }

    static double HpLeft(IEnumerable<Combatant> side) => side.Sum(combatant => (double)combatant.pce.hp);

    /// <summary>The codes of the heroes who fight for the player.</summary>
    static List<string> InitRoles1() => [.. PubData.BattleTeam().Select(hero => hero.mrNO)];

    void DoAttack(List<string> plays1)
    {
        PubData.restAttack = [];
        foreach (var code in plays1)
            AddHero(new PKPlayerScript1(AttackUtils.ConventPlayEntity(MeRolesManager.GetRoleByID(code)!)));
        foreach (var record in PubData.pkCombos.Take(Content.TeamSize))
            AddFoe(new PKPlayerScript2(record));
        (P1Bar.Max, P2Bar.Max) = ((float)HpLeft(Heroes), (float)HpLeft(Foes));
    }

    void RunOutOfTime(double p1hp, double p2hp)
    {
        Decide(isLost: p1hp <= p2hp);
        var verdict = isPlayerEnd ? "蓝方获胜!" : "红方获胜!";
        // The result tells it: a notice would stand in front of the result for as long as it counts down.
        PubData.pkTimeOut = FormattableString.Invariant($"倒计时结束  红方剩余气血:{p1hp:f2}  蓝方剩余气血:{p2hp:f2}  {verdict}");
        Log.Debug("PK倒计时结束,进行结算");
    }
}
