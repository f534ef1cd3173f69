namespace SixHeroes.Harness;

public partial class TestGame
{
    /// <summary>Goes to the lobby and waits for the season and the opponents.</summary>
    public void EnterArena()
    {
        Click("竞技");
        Click("进入竞技场");
        Step(2);
    }

    /// <summary>Fights an opponent from the lobby, as far as the result.</summary>
    public void FightInArena()
    {
        Click("开始竞技");
        WaitUntil(() => PKAttackSuccess.pd.IsShown);
        Step(2);
    }
}
