namespace SixHeroes.Game;

/// <summary>A status effect's icon, which counts its seconds down, deals the damage of each, and ends it.</summary>
public class StateImg : Node
{
    public const float Size = 48;

    readonly Combatant owner;
    readonly SkillEntity se;
    readonly Countdown countdown;
    readonly Label count = new(Theme.Small.OfSize(Theme.SmallestText).Right.Outlined);

    public StateImg(Combatant owner, SkillEntity se, int seconds, int xhit)
    {
        (this.owner, this.se, this.xhit, countdown) = (owner, se, xhit, new Countdown(seconds));
        (Width, Height, Name, Tag) = (Size, Size, se.seNO, PubData.WaveTag);
        count.Text = countdown.Total.ToText();
        var rim = se.seIsMain == SkillSide.Allies ? Theme.Good : Theme.Bad;
        Add(new Image("SkillsImg/" + se.seNO).Padded(3).Skinned(new Skin(rim, 10)));
        Add(count.Margined(new Edges(Top: 16, Right: 2)));
    }

    /// <summary>The code of the skill that left the effect.</summary>
    public string stateNo => se.seNO;

    /// <summary>Damage each second; for a buff, what it added.</summary>
    public int xhit { get; }

    /// <summary>The effect has run out.</summary>
    public bool aisEnd { get; private set; }

    protected override void OnUpdate(float dt)
    {
        if (!countdown.IsRunning)
        {
            End();
        }
        else if (countdown.Tick(dt))
        {
            count.Text = countdown.Total.ToText();
            if (xhit > 0 && !AttackUtils.IsBuff(se))
                owner.ReceiveDamage(xhit);
        }
    }

    protected virtual void LogRestoredDefence(ComboEntity record) =>
        Log.Debug($"降低防御失效临时防御:{record.tmpbk.ToText()} / {record.tmpmbk.ToText()}");

    void End()
    {
        aisEnd = true;
        if (AttackUtils.IsBuff(se))
            AttackUtils.Buff(owner.pce, se, -xhit);
        AttackUtils.Restore(owner.pce, se);
        if (stateNo == SkillCode.ArmourBreak)
            LogRestoredDefence(owner.pce);
        owner.ClearState(stateNo);
        AttackUtils.SubActiveAttrEnd(owner.pce, se);
    }
}
