namespace SixHeroes.Game;

/// <summary>
/// The battle panel, for maps, challenges and the sky ladder. Showing it starts a battle from the set-up in
/// <see cref="PubData"/>, and the battle goes on while other panels cover it.
/// </summary>
public sealed partial class MainAttack : FightScreen
{
    int currBo, currIndexBo;

    /// <summary>The codes of the wave's monsters, by place.</summary>
    List<string> ems = [];

    /// <summary>The gauges are to be run forward to the first action.</summary>
    bool isFirstAttack;

    public MainAttack() => Add(Framed(Overlay()));

    protected override float ImpatientGauge => 210;

    public void AutoAttackClick()
    {
        PubData.autoAttack = !PubData.autoAttack;
        ShowAutoAttack();
    }

    /// <summary>The result's continue button: once more on a map, and the way home from any other battle.</summary>
    public void AttackSuccessClick()
    {
        if (PubData.attackType != BattleKind.Map)
        {
            AttackManager.pd.ExitAttack();
        }
        else if (PubData.ChargeStamina())
        {
            AttackSuccess.pd.Hide();
            PubData.HideOpenPanel();
            PubData.pd.OpenAttackPanel();
        }
    }

    // A game that was closed in the middle of a battle may have saved that battle's luck.
    protected override void OnCreated() => PubData.ClearRoleAttr();

    protected override void OnShown()
    {
        AttackPanelWin.DestroyChildren();
        PubData.ClearRoleAttr();
        if (Utils.GetRandom(0, 1000) < PubData.playerEntity.luck)
            PubData.pd.CreateAttackAdded();

        isFirstAttack = PubData.playerEntity.attackWait != 0;
        PubData.isAttacking = true;
        battlefield.SetScene(PubData.attackBG);
        (currIndexBo, currBo) = (0, PubData.boCount);
        PubData.InitCurrPlayerData();
        PubData.restAttack = [];
        autoBtn.Visible = PubData.attackType == BattleKind.Map;
        ShowAutoAttack();
        Attack();
    }

    // The luck of a battle that is abandoned must not follow the heroes into the arena or the save.
    protected override void OnHidden() => PubData.ClearRoleAttr();

    protected override void Fight(float dt)
    {
        if (isFirstAttack)
            StepFirstAttackTime();
        isFirstAttack = false;
        base.Fight(dt);
    }

    protected override void OnWaveOver()
    {
        if (currIndexBo < currBo && !isPlayerEnd)
        {
            Attack();
            return;
        }

        Hide();
        HandOver(AttackSuccess.pd);
    }

    static List<string> RoundEnemys() => PubData.currAttackEnemys is { Count: > 0 } codes
        ? [.. Enumerable.Range(0, Math.Min(PubData.boEnemys, Content.TeamSize)).Select(_ => Utils.Pick(codes))]
        : [];

    /// <summary>Starts the next wave. Every hero begins it afresh, also one who fell in the last.</summary>
    void Attack()
    {
        ClearEnemys(pauseSeconds: 1);
        boTxt.Text = $"{++currIndexBo} / {currBo}";
        InitEnemys();
        DoAttack();
        if (PubData.currIsAttackPanel)
            PubData.ModifRoleLayer(1);
    }

    /// <summary>Forgets the last wave's monsters, and draws which come next.</summary>
    void InitEnemys()
    {
        PubData.currAttackEnemyDatas = [];
        ems = RoundEnemys();
    }

    void DoAttack()
    {
        foreach (var hero in PubData.currPlayerData)
            AddHero(new PlayerScript(AttackUtils.ConventPlayEntity(hero)));

        var level = PubData.GetActiRoleMaxLevel().Best;
        if (PubData.currAttackEnemyLevel is { Count: > 0 } levels && !levels.Contains(level))
            level = Utils.Pick(levels);

        foreach (var code in ems)
        {
            var (mark, row) = PubData.GetEnemyData(code, MonsterType.Draw(), level);
            PubData.currAttackEnemyDatas.Add(row);
            AddFoe(new EnemyScript(AttackUtils.ConventEnemyEntity(row), code, mark));
        }
    }

    void StepFirstAttackTime()
    {
        var living = Heroes.Concat(Foes).Where(combatant => !combatant.isDead).ToList();
        if (!living.Exists(combatant => combatant.pce.speed + combatant.pce.tmpSpeed > 0))
            return;

        for (var i = 0; living[i].pce.currspeed < Combatant.FullGauge; i = (i + 1) % living.Count)
            living[i].addSpeed();
    }

    void ShowAutoAttack() => (autoBtn.Text, autoBtn.Look) = PubData.autoAttack ? ("自动开", Theme.Gold) : ("自动关", Theme.Blue);
}
