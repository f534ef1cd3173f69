namespace SixHeroes.Harness;

public partial class TestGame
{
    /// <summary>In the order of their cards.</summary>
    public static IReadOnlyList<BattleKind> Challenges { get; } =
        [BattleKind.PhysicalChallenge, BattleKind.MagicChallenge, BattleKind.DefenceChallenge, BattleKind.BossChallenge];

    /// <summary>Clicks as little as it takes to start a battle on the map.</summary>
    public void EnterMap(GameMap map, int difficulty = 1)
    {
        var button = MapManager.pd.ButtonOf(map);
        if (!MapManager.pd.IsShown)
            Click("地图");
        if (PubData.enemysLevel != difficulty)
            Click(All<MapTab>()[difficulty - 1]);
        if (!button.IsShown)
            Click(map.Region.Name);
        Click(button);
    }

    public void EnterChallenge(BattleKind kind)
    {
        OpenActivity("极限挑战");
        Click(All<ChallengeButton>().Zip(Challenges).Single(card => card.Second == kind).First);
    }

    public void EnterTower()
    {
        OpenActivity("无限天梯");
        Click("挑战");
    }

    /// <summary>Starts a battle of a made-up map, free of stamina, that unlocks no other.</summary>
    public void StartMapBattle(int level, int monsters = 1, MapKind kind = MapKind.Ordinary, int waves = 1)
    {
        PubData.currMaxEnemyLevel = int.MaxValue;
        string[] codes = [.. DataManager.enemys.Skip(level / 4).Take(3)];
        PubData.StartBattle(new(BattleKind.Map, waves, monsters, kind, codes, [level], Resources.LoadSprite("Scenes/region1")));
    }

    /// <summary>Starts one wave of a real map, free of stamina, that unlocks no other.</summary>
    /// <param name="level">Of the monsters, in place of the map's own.</param>
    public void StartBattleOn(GameMap map, int? level = null)
    {
        PubData.currMaxEnemyLevel = int.MaxValue;
        PubData.StartBattle(map.Setup(waves: 1, map.MonstersPerWave) with { Levels = [level ?? map.TopLevel] });
    }

    /// <summary>Waits for the result of the running battle, and closes the popups that came with it.</summary>
    public void FinishBattle()
    {
        WaitUntil(() => PubData.isAttackSuccess, limitSeconds: 1200);
        ClosePopups();
    }

    void OpenActivity(string name)
    {
        Click("集市");
        Click("活动");
        Click(name);
    }
}
