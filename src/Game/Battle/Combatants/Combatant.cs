namespace SixHeroes.Game;

/// <summary>
/// A hero or monster for the length of one wave: its record, its figure, and the rules by which it acts and suffers.
/// Blows land when an action begins; only the release of the action lock and the combo wait for its animation.
/// </summary>
public abstract partial class Combatant : PersonObject
{
    /// <summary>The scale of both the speed gauge and rage. Either may pass it.</summary>
    public const float FullGauge = 100;

    readonly Side side;
    readonly FloatingTexts texts;
    Battlefield battlefield = null!;

    protected Combatant(ComboEntity record, Figure figure, Side side)
    {
        (pce, this.figure, this.side) = (record, figure, side);
        (Name, Tag) = (record.mrNO, PubData.WaveTag);
        texts = new FloatingTexts(side);
        mrPowerPanel = Powers.RowFor(record.mrPowerLevel);
        SliderH = new Bar(side == Side.Left ? Theme.GreenBar : Theme.RedBar, height: 24);
        Add(Layout());
    }

    public ComboEntity pce { get; }

    public bool isDead => pce.isDeat;

    /// <summary>The place on its side, 1 to 4.</summary>
    public int point => pce.point;

    /// <summary>May be chosen to act, once its gauge is full.</summary>
    public bool IsAble => !isDead && !pce.isNoAK;

    /// <summary>Of its line in the statistics.</summary>
    public virtual string Key => $"{pce.mrNO}{point}";

    /// <summary>In the arena lunges are slower, critical numbers do not grow, and instant kills look like any hit.</summary>
    protected virtual bool IsInArena => false;

    /// <summary>Where its status icons go.</summary>
    protected virtual Node statePanel => ownStates;

    protected virtual string ListedName => pce.mrName;

    protected virtual string Portrait => "PlayerHeadImg/" + pce.mrNO;

    public override void Attack()
    {
    }

    /// <summary>Takes a place on the field and a line in the statistics.</summary>
    public void SetPersons(Battlefield field, int place)
    {
        (battlefield, pce.point, pce.isDeat) = (field, place, false);
        field.Place(this, texts, side, place);
        SliderH.Value = SliderH.Max = pce.hp;
        SliderN.Value = pce.rhpn;
        if (pce.fullHPN > 0 && AttackUtils.initFullHpnExec(pce.fullHPN))
        {
            SliderN.Value = pce.hpn = FullGauge;
            AnnounceFullRage();
        }
        for (var i = 0; i < pce.mrPowerLevel; i++)
            PubData.pd.CreateMRPower(mrPowerPanel, pce.mrPowerLevel);

        OnPlaced();
        var line = new SuccessEntity { index = place, mrNo = pce.mrNO, mrName = ListedName, portrait = Portrait };
        PubData.restAttack.TryAdd(Key, line);
        Enter();
    }

    /// <summary>Advances the speed gauge by one step.</summary>
    public void addSpeed() => SetGauge(pce.currspeed + (pce.speed + pce.tmpSpeed));

    /// <param name="text">Shown in place of the number when the attack was dodged.</param>
    /// <param name="drain">Rage that the attacker takes away.</param>
    public void ReceiveDamage(int damage, bool critical = false, bool physical = false, string? text = null, int drain = 0)
    {
        if (isDead)
            return;

        pce.hp = Math.Max(0, pce.hp - damage);
        Record(Credit.Taken, damage);
        if (text is null)
            texts.ShowDamage(damage, critical, grows: !IsInArena);
        else
            Dodge(text, physical ? pce.missResHp : pce.mmissResHp);

        SliderH.Value = pce.hp;
        RefHP();
        if (pce.hp <= 0)
            Die();
        else
            SetRage(pce.hpn - Math.Max(0, drain) + pce.hpnByDamage);
    }

    /// <summary>Heals, up to the hit points that the wave began with.</summary>
    /// <returns>The whole amount, which is also what is shown.</returns>
    public virtual int UpdateHp(int amount)
    {
        SliderH.Value += amount;
        pce.hp = Math.Min(pce.maxhp, pce.hp + amount);
        texts.ShowHealing(amount);
        return amount;
    }

    /// <summary>Attaches a status effect. Effects of the same skill add up.</summary>
    /// <param name="perSecond">Its damage; for a buff, what it added.</param>
    /// <param name="durationBonus">The share by which the caster's bond lengthens it.</param>
    /// <param name="effectBonus">The share by which the caster's bond strengthens it.</param>
    public void addState(SkillEntity skill, float perSecond, float durationBonus = 0, float effectBonus = 0)
    {
        var seconds = skill.seAttrTime + (int)(skill.seAttrTime * durationBonus);
        var xhit = (int)MathF.Round(perSecond * effectBonus + perSecond, MidpointRounding.AwayFromZero);
        statePanel.Add(IsInArena ? new PKStateImg(this, skill, seconds, xhit) : new StateImg(this, skill, seconds, xhit));
        texts.ShowState(AttackUtils.GetStateNameBySkill(skill));
        if (skill.seIsMain == SkillSide.Foes)
            AttackUtils.SubActiveAttrStart(pce, skill);
    }

    /// <summary>Removes the icon of a skill that has run out. Another of the same skill may still be counting.</summary>
    public void ClearState(string code) =>
        statePanel.Children.OfType<StateImg>().FirstOrDefault(icon => icon.aisEnd && icon.stateNo == code)?.Destroy();

    protected virtual void OnPlaced()
    {
    }

    protected virtual void AnnounceFullRage() => texts.ShowBanner("满", "怒", ColorCode.BrightGreen);

    // These three follow each change of a bar, for a combatant that shows it elsewhere too.
    protected virtual void RefHP()
    {
    }

    protected virtual void RefHPN()
    {
    }

    protected virtual void RefHPS()
    {
    }

    void Record(Credit kind, float amount) => PubData.RestAttackVal(kind, Key, amount);

    void SetGauge(float value)
    {
        SliderS.Value = pce.currspeed = value;
        RefHPS();
    }

    void SetRage(float value)
    {
        SliderN.Value = pce.hpn = value;
        RefHPN();
    }

    void Dodge(string text, float healingShare)
    {
        texts.ShowDodge(text);
        Recover(AttackUtils.missResExec(healingShare, pce.hp));
    }

    void Recover(int amount)
    {
        if (amount > 0)
            Record(Credit.Healed, UpdateHp(amount));
    }

    void Die()
    {
        pce.isDeat = true;
        // An action that death cuts short never reaches the end that would have released the lock.
        if (action is { IsOver: false })
            PubData.isAttack = false;
        plate.Play(Tween.Fade(plate, 0, 0.3f));
        Perform(Figure.Death, () => FightScreen.DestoryGameObj(this));
    }
}
