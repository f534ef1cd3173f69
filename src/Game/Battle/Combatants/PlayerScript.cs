namespace SixHeroes.Game;

/// <summary>One of the player's heroes. It has a panel below the field, and gains proficiency by casting.</summary>
public class PlayerScript(ComboEntity record) : Combatant(record, Figure.Hero(record.mrNO, FigureSize), Side.Left)
{
    /// <summary>The bar at the hero's feet is a little longer than its hit points.</summary>
    const float SpareHp = 3;

    PlayPanel pplayerPanel = null!;

    protected override Node statePanel => pplayerPanel.StatePanel;

    protected override string ListedName => SuccessEntity.OwnPrefix + pce.mrName;

    /// <summary>Comes before <see cref="Combatant.SetPersons"/>.</summary>
    public void SetPlayPanel(PlayPanel panel) => pplayerPanel = panel;

    public override int UpdateHp(int amount)
    {
        base.UpdateHp(amount);
        pplayerPanel.SliderH.Display(pce.hp, separator: " / ");
        return amount;
    }

    protected override void OnPlaced()
    {
        SliderH.Value = SliderH.Max = pce.hp + SpareHp;
        pplayerPanel.Present(pce);
        RefHPN();
        RefHPS();
    }

    protected override void OnCast(int slot, SkillEntity skill)
    {
        PubData.SetSkillCount(pce.mrNO, skill.seNO, 1);
        pplayerPanel.ShowCurrSkillImg(slot);
    }

    protected override void RefHP() => pplayerPanel.ShowHp(SliderH.Value);

    protected override void RefHPN() => pplayerPanel.SliderN.Display(SliderN.Value);

    protected override void RefHPS() => pplayerPanel.SliderS.Display(SliderS.Value);
}
