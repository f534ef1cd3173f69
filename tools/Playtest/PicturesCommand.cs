/*
 * Walks one game through its screens and saves a picture at each stop. The steps share that game,
 * so each starts from where the one before left it, and their order matters.
 */
namespace SixHeroes.Playtest;

/// <summary>Takes the README's pictures, of a team halfway through the game.</summary>
static class PicturesCommand
{
    const int Level = 58;
    const int Width = 450;

    /// <summary>
    /// Combined delegates run in the order they are added, so the name is set last.
    /// </summary>
    static Action<PlayerEntity> Midway =>
        Saves.WithTeam(5, Level, gold: 1_286_400, gems: 73_520) + Saves.WithPointsPlaced + Saves.WithSignatureSkills
        + Saves.Wearing(Quality.Orange) + Saves.WithMaps(18)
        + Saves.WithBag(6, level: 50) + Saves.WithBag(5, level: 30) + Saves.WithBag(4, level: 70)
        + (player => player.meName = "青衫客");

    public static int Run()
    {
        using var game = TestGame.Start(Midway);
        Take("village");

        game.Click("英雄");
        Take("heroes");

        game.Click("铁匠铺");
        game.Click("强化");
        game.Click(Modify.pd.bag.Cells.First());
        game.Click("放入");
        for (var blow = 0; blow < 4; blow++)
            game.Click("金币强化");
        Take("workshop");

        game.Click("集市");
        (PubData.RawCount, PubData.attackCount) = (1, 0);
        game.Click("抽奖");
        Take("wheel");

        game.EnterArena();
        Take("arena");

        game.Click("地图");
        game.Click(Atlas.Regions[0].Name);
        Take("map");

        // Index 29 is the thirtieth map, and the level passed is 58 + 12 = 70.
        game.StartBattleOn(Atlas.Maps[29], Level + 12);
        game.WaitUntil(() => game.All<Skills>().Count > 0);
        Take("battle", settleSeconds: 0.3f);
        return 0;

        // The game runs for settleSeconds before the shot: 3 by default, 0.3 in battle. The path
        // is relative to the working directory.
        void Take(string name, float settleSeconds = 3)
        {
            game.Wait(settleSeconds);
            game.Screenshot(Path.Combine("docs", "pictures", name + ".png"), Width);
        }
    }
}
