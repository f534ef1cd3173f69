namespace SixHeroes.Game;

/// <summary>The way out of a battle.</summary>
public sealed class AttackManager : Node, ISingleInstance
{
    /// <summary>Leaves the battle or its result: for the map after a map battle, for home after any other.</summary>
    public void ExitAttack()
    {
        MainAttack.pd.Hide();
        AttackSuccess.pd.Hide();
        PubData.currIsAttackPanel = PubData.isAttacking = false;
        PubData.SwitchPanel(PubData.attackType == BattleKind.Map ? MapManager.pd : MainPanel.pd.MaiPanel);
    }
}
