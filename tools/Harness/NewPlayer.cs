namespace SixHeroes.Harness;

/// <summary>The first minutes of a new save, by clicks alone. The steps stand in the order of playing.</summary>
/// <param name="look">Called with a name at each sight worth a picture.</param>
public sealed class NewPlayer(TestGame game, Action<string>? look = null)
{
    /// <summary>Follows the guides until the first battle has begun.</summary>
    public void BeginFirstBattle()
    {
        RecruitWarrior();
        RecruitSupport();
        EnterFirstMap();
    }

    /// <summary>Ends with the guide pointing at the support hero.</summary>
    public void RecruitWarrior()
    {
        look?.Invoke("start");
        game.Click("招募战士");
        look?.Invoke("warrior");
        game.ClosePopup();
        look?.Invoke("dialogue");
        game.Click("并肩作战");
    }

    /// <summary>Ends with the guide pointing at the map's tab.</summary>
    public void RecruitSupport()
    {
        FollowGuide("guide-support");
        look?.Invoke("support");
        game.ClosePopup();
    }

    public void EnterFirstMap()
    {
        FollowGuide("guide-tab");
        FollowGuide("guide-map");
    }

    /// <summary>Watches the battle and puts away the popups that came with its result.</summary>
    public void FinishBattle()
    {
        game.WaitUntil(() => PubData.isAttackSuccess);
        game.ClosePopups();
    }

    /// <summary>
    /// Leaves the result by one of its buttons, reads the news that waited behind it, and follows the guide to the heroes and
    /// back if it appears.
    /// </summary>
    public void Leave(string button)
    {
        game.Click(button);
        game.CloseEverything();
        if (GuideManagers.pd.Target is null)
            return;

        FollowGuide("guide-heroes");
        game.Click("地图");
    }

    /// <summary>Fights the same map again and again, from the running battle until the map with this ID is open.</summary>
    /// <returns>The battles that it took.</returns>
    public int FightUntilUnlocked(int mapID, int limit = 50)
    {
        for (var battles = 1; battles <= limit; battles++)
        {
            FinishBattle();
            if (game.Player.maps.Contains(mapID))
                return battles;
            Leave("继续");
        }
        throw new InvalidOperationException($"Map {mapID} is still locked after {limit} battles.");
    }

    /// <summary>Leaves a battle's result for the map screen, and starts a battle on a map of the first difficulty.</summary>
    public void MoveOnTo(GameMap map)
    {
        Leave("返回地图");
        game.Click(map.Region.Name);
        look?.Invoke($"map{map.Number}");
        game.Click(map.Name);
    }

    void FollowGuide(string sight)
    {
        look?.Invoke(sight);
        game.Click(GuideManagers.pd.Target ?? throw new InvalidOperationException($"No guide is running at '{sight}'."));
    }
}
