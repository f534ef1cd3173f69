namespace SixHeroes.Game;

/// <summary>What battles and arena fights share: the field, the heroes' panels, the turn order and the final pause.</summary>
public abstract class FightScreen : Screen
{
    protected readonly Battlefield battlefield = new();

    /// <summary>By place. The fallen stay in their lists.</summary>
    readonly List<Combatant> heroes = [], foes = [];

    readonly PlayPanel[] panels = [.. Enumerable.Range(0, Content.TeamSize).Select(_ => new PlayPanel())];
    readonly Label TimeTxt = new(Theme.Title.OfSize(110).In(Color.White));
    readonly Countdown pause = new();

    public IReadOnlyList<Combatant> Heroes => heroes;

    public IReadOnlyList<Combatant> Foes => foes;

    /// <summary>The wave is decided.</summary>
    public bool isEndAttack { get; private set; }

    /// <summary>The player has lost it.</summary>
    protected bool isPlayerEnd { get; private set; }

    /// <summary>The result has been handed over.</summary>
    bool isAttackEnd;

    /// <summary>A gauge this full does not wait for the running action to end.</summary>
    protected virtual float ImpatientGauge => float.PositiveInfinity;

    /// <summary>Takes something of the wave off the screen: a fallen combatant, or whatever the wave left behind.</summary>
    public static void DestoryGameObj(Node gameObj) => gameObj.Destroy();

    /// <param name="overlay">What the screen shows in the sky above the field.</param>
    protected Node Framed(Node overlay) => new Column(gap: 0)
    {
        new Node { battlefield, TimeTxt.At(Stage.Width / 2, 380), overlay.Padded(Theme.Gap) },
        new Divider(),
        new Grid(2, cellHeight: 218, gap: 10) { panels }.Padded(10).Growing(),
    };

    /// <summary>Clears the field for a new wave.</summary>
    /// <param name="pauseSeconds">How long the field stays in view once the wave is decided.</param>
    protected void ClearEnemys(int pauseSeconds)
    {
        (TimeTxt.Text, pause.Total) = ("", pauseSeconds);
        isEndAttack = isPlayerEnd = isAttackEnd = PubData.isAttack = false;
        foreach (var leftover in Descendants().Where(node => node.Tag == PubData.WaveTag).Reverse())
        {
            Log.Debug("删除:" + leftover.Name);
            DestoryGameObj(leftover);
        }
        battlefield.ClearPlaces();
        heroes.Clear();
        foes.Clear();
    }

    protected void AddHero(PlayerScript hero)
    {
        hero.SetPlayPanel(panels[heroes.Count]);
        heroes.Add(hero);
        hero.SetPersons(battlefield, heroes.Count);
    }

    protected void AddFoe(Combatant foe)
    {
        foes.Add(foe);
        foe.SetPersons(battlefield, foes.Count);
    }

    protected sealed override void OnUpdate(float dt)
    {
        if (!isEndAttack)
            Fight(dt);
        else if (!isAttackEnd)
            Pause(dt);
    }

    /// <summary>One step of the turn order: the fullest gauge acts, and a tie goes to the foes.</summary>
    protected virtual void Fight(float dt)
    {
        var (hero, heroGauge) = Advance(heroes);
        var (foe, foeGauge) = Advance(foes);
        if (HasFallen(heroes) || HasFallen(foes))
            Decide(isLost: HasFallen(heroes));
        if (Math.Max(heroGauge, foeGauge) >= ImpatientGauge)
            PubData.isAttack = false;
        if (PubData.isAttack || (hero is null && foe is null))
            return;

        PubData.isAttack = true;
        if (heroGauge > foeGauge)
            hero!.DoAttack(heroes, foes);
        else
            foe!.DoAttack(foes, heroes);
    }

    protected void Decide(bool isLost) => (isEndAttack, isPlayerEnd) = (true, isLost);

    /// <summary>The pause after a wave is over.</summary>
    protected abstract void OnWaveOver();

    protected void HandOver(Node resultWindow)
    {
        isAttackEnd = true;
        Log.Debug("结束战斗,进行结算");
        PubData.currPlayerSuccess = !isPlayerEnd;
        resultWindow.Show();
    }

    static bool HasFallen(List<Combatant> side) => side.TrueForAll(combatant => combatant.isDead);

    /// <summary>Advances a side's gauges, and names who was the readiest before that; the first wins a tie.</summary>
    static (Combatant? Readiest, float Gauge) Advance(List<Combatant> side)
    {
        (Combatant? Readiest, float Gauge) best = (null, 0);
        foreach (var combatant in side)
        {
            var gauge = combatant.pce.currspeed;
            if (gauge >= Combatant.FullGauge && gauge > best.Gauge && combatant.IsAble)
                best = (combatant, gauge);
            combatant.addSpeed();
        }
        return best;
    }

    void Pause(float dt)
    {
        TimeTxt.Text = pause.Total.ToText();
        if (pause.IsRunning)
            pause.Tick(dt);
        else
            OnWaveOver();
    }
}
