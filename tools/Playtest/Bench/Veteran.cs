namespace SixHeroes.Playtest;

/// <summary>The player whom the benchmark follows: the largest save, with the music on, looking at everything in turn.</summary>
static class Veteran
{
    /// <summary>The captions that lead through every panel and page.</summary>
    static readonly string[] Round =
    [
        "集市", "招募", "集市", "黑市", "集市", "签到", "集市", "抽奖", "集市", "新手帮助",
        "活动", "极限挑战", "集市", "活动", "无限天梯",
        "竞技", "竞技排行榜", "竞技", "天梯排行榜", "竞技", "进入竞技场",
        "英雄", "加点", "英雄", "技能", "英雄", "学院", "英雄", "羁绊",
        "背包", "商店", "铁匠铺", "重铸", "精炼", "强化", "淬炼", "开光", "系统",
        "地图", .. Atlas.Regions.Select(region => region.Name),
    ];

    /// <summary>A save that has no ID yet, so that any server takes it as a newcomer.</summary>
    public static byte[] Save()
    {
        using var game = TestGame.Start(Saves.Late + Saves.WithPointsPlaced);
        (game.Player.meid, game.Player.isMusic) = ("", 1);
        PubData.SavePlayerData();
        return File.ReadAllBytes(game.SavePath);
    }

    /// <summary>Launches the game with a save, on today's date, as the real executable would.</summary>
    public static void Launch(TestGame game, byte[] save)
    {
        Install(save, game.SavePath);
        game.World.Clock.Advance(TimeProvider.System.GetUtcNow() - game.World.Clock.GetUtcNow());
        game.Launch();
    }

    public static void Install(byte[] save, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, save);
    }

    public static void VisitEveryPanel(TestGame game, Action<string>? arriving = null)
    {
        foreach (var caption in Round)
        {
            arriving?.Invoke(caption);
            game.Click(caption);
            Settle(game);
        }
    }

    /// <summary>Lets what has just opened come to rest, and puts its popups away.</summary>
    public static void Settle(TestGame game)
    {
        const float Seconds = 0.5f;
        for (game.Wait(Seconds); game.TopPopup is not null; game.Wait(Seconds))
            game.ClosePopup();
    }

    /// <summary>Four heroes against waves of four monsters that are their match, again and again.</summary>
    public static void FightOnAndOn(TestGame game)
    {
        game.Player.roles.ForEach(hero => hero.ps = 100_000);
        (PubData.autoAttack, PubData.enemysLevel) = (true, 2);
        game.StartMapBattle(Content.MaxHeroLevel, monsters: 4, MapKind.Elite, waves: 2);
    }
}
