/*
 * Carries out a combatant's turn: it picks an opponent, casts a skill or strikes, then updates
 * rage and gauge. Both paths start an animation whose end clears PubData.isAttack, but apply their
 * effects without waiting for it. Blows go through Execute, which credits and deals the damage and
 * steals life; skills reach it through Afflict for foes, or use Support for allies.
 */
namespace SixHeroes.Game;

public partial class Combatant
{
    /// <summary>So full that the combatant acts next.</summary>
    const float ComboGauge = 500;

    /// <summary>Takes a turn. The driver holds the action lock, and the end of the animation releases it.</summary>
    public void DoAttack(IReadOnlyList<Combatant> allies, IReadOnlyList<Combatant> foes)
    {
        if (Targeting.Opponent(point, foes) is { } target)
        {
            // jsHPN lowers the rage needed: at 20, a skill is cast 20 short of full. The count
            // check also keeps an empty list away from the modulo in DoMattack.
            if (pce.hpn >= FullGauge - pce.jsHPN && pce.skills.Count > 0 && !pce.isNoSkill)
                DoMattack(target, allies, foes);
            else
                DoAttack(target);
        }
        SetRage(pce.hpn + pce.hpnAdd);
        // Emptied now, before the animation's end calls EndAttack, which may fill it again for a
        // combo.
        SetGauge(0);
    }

    /// <summary>A normal attack.</summary>
    public void DoAttack(Combatant target)
    {
        if (PubData.playerEntity.attackMove == 1)
            LungeAt(target);
        Perform(Figure.Attack, EndAttack);
        Execute(AttackUtils.WAttack(pce, target.pce), target, physical: true, missText: "miss");
    }

    /// <summary>Casts the next skill of the rotation.</summary>
    public void DoMattack(Combatant target, IReadOnlyList<Combatant> allies, IReadOnlyList<Combatant> foes)
    {
        var slot = pce.currSkillsNo;
        var skill = pce.skills[slot];
        var reached = Targeting.OfSkill(skill, target, allies, foes);
        // With three skills, slot 2 is followed by slot 0. OnCast still gets the slot being cast.
        pce.currSkillsNo = (slot + 1) % pce.skills.Count;
        Perform(Figure.Cast, () => PubData.isAttack = false);
        OnCast(slot, skill);
        texts.ShowSkill(skill);
        battlefield.ShowEffect(skill, side, reached.Count > 0 ? reached : [target]);

        foreach (var combatant in reached)
        {
            if (skill.seIsMain == SkillSide.Allies)
                Support(combatant, skill);
            else
                Afflict(combatant, skill);
        }

        // The turn adds its rage afterwards, which leaves exactly what the combatant keeps from a skill.
        pce.hpn = pce.rhpn - pce.hpnAdd;
    }

    /// <summary>Lands one blow on a foe.</summary>
    public void Execute(Blow blow, Combatant foe, bool physical, string missText = "MISS")
    {
        // In the arena an instant kill gets no banner or critical mark, but its amount is dealt
        // all the same.
        var isKill = blow.Outcome == Outcome.InstantKill && !IsInArena;
        var isCritical = blow.Outcome == Outcome.Critical;
        var isMiss = blow.Outcome == Outcome.Miss;
        Record(Credit.Dealt, blow.Amount);
        foe.ReceiveDamage(blow.Amount, isCritical || isKill, physical, isMiss ? missText : null, pce.subhpn + pce.absorbHpn);
        foe.Flinch(isMiss);
        // Lasts only for a normal attack, since DoMattack sets hpn outright after its blows. A
        // negative absorbHpn takes nothing away.
        pce.hpn += Math.Max(0, pce.absorbHpn);
        ExecuteAbs(blow.Amount, physical);
        if (isCritical)
            texts.ShowBanner("暴", "击", ColorCode.PaleRed);
        else if (isKill)
            texts.ShowBanner("秒", "杀", ColorCode.BrightGreen);
    }

    /// <summary>Life steal.</summary>
    public void ExecuteAbs(int damage, bool physical) =>
        Recover(AttackUtils.absResExec(physical ? pce.absorbHp : pce.absorbMHp, damage));

    protected virtual void OnCast(int slot, SkillEntity skill)
    {
    }

    static bool LeavesState(SkillEntity skill) => !string.IsNullOrEmpty(skill.seFAttr);

    void EndAttack()
    {
        PubData.isAttack = false;
        StepBack();
        // Only normal attacks can lead to a combo; a cast's end just clears the flag.
        if (pce.doubleAttack > 0 && AttackUtils.doubleAttackExec(pce.doubleAttack))
        {
            pce.currspeed = ComboGauge;
            texts.ShowBanner("连", "击", ColorCode.Red);
        }
    }

    void Support(Combatant ally, SkillEntity skill)
    {
        var amount = AttackUtils.MAttack(pce, ally.pce, skill).Amount;
        // A heal credits what UpdateHp returns, not the computed amount. A skill that is neither a
        // heal nor a buff changes nothing on the ally here.
        if (skill.seRang == SkillRange.One || skill.seNO == SkillCode.HealAll)
        {
            Record(Credit.Healed, ally.UpdateHp(amount));
        }
        else if (AttackUtils.IsBuff(skill))
        {
            AttackUtils.Buff(ally.pce, skill, amount);
            if (LeavesState(skill))
                ally.addState(skill, amount);
        }
    }

    // The status effect lands even when the blow is dodged, and its damage is credited in advance.
    void Afflict(Combatant foe, SkillEntity skill)
    {
        var blow = AttackUtils.MAttack(pce, foe.pce, skill);
        Execute(blow, foe, AttackUtils.IsPhysical(skill));
        if (!LeavesState(skill))
            return;

        AttackUtils.Weaken(foe.pce, skill);
        if (skill.seNO == SkillCode.ArmourBreak && !IsInArena)
            Log.Debug($"降低防御生效临时防御:{foe.pce.tmpbk.ToText()} / {foe.pce.tmpmbk.ToText()}");
        foe.addState(skill, skill.seAttrXHit * blow.Amount, pce.fetterControlTime, pce.fetterEffe);

        // With a blow of 100, seAttrXHit 0.5 and seAttrTime 2, the plain credit is 100. A bond
        // with fetterControlTime 1 and fetterEffe 0.25 makes it 2 × 2 × 75 = 300.
        var overTime = SkillCode.IsCreditedWithBond(skill)
            ? (pce.fetterControlTime + 1) * skill.seAttrTime * ((skill.seAttrXHit + pce.fetterEffe) * blow.Amount)
            : skill.seAttrXHit * blow.Amount * skill.seAttrTime;
        Record(Credit.Dealt, (int)overTime);
    }
}
