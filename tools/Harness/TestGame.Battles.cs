namespace SixHeroes.Harness;

public partial class TestGame
{
    /// <summary>Starts a battle of a made-up map, free of stamina, that unlocks no other.</summary>
    public void StartMapBattle(int level, int monsters = 1, MapKind kind = MapKind.Ordinary, int waves = 1)
    {
        PubData.currMaxEnemyLevel = int.MaxValue;
        string[] codes = [.. DataManager.enemys.Skip(level / 4).Take(3)];
        PubData.StartBattle(new(BattleKind.Map, waves, monsters, kind, codes, [level], Resources.LoadSprite("Scenes/region1")));
    }

    /// <summary>Waits for the result of the running battle, and closes the popups that came with it.</summary>
    public void FinishBattle()
    {
        WaitUntil(() => PubData.isAttackSuccess, limitSeconds: 1200);
        ClosePopups();
    }
}
