namespace SixHeroes.Harness;

/// <summary>
/// Plays a new save by clicks alone, at a person's pace, and does the obvious things between battles. It is no expert: it
/// never visits the workshop or the black market, types no gift code, and dresses its heroes with one-key equip.
/// </summary>
public sealed partial class SteadyPlayer
{
    const float ClickSeconds = 1;

    /// <summary>After so many defeats in a row it falls back by a map, for so many battles.</summary>
    const int DefeatsBeforeRetreat = 2, BattlesInRetreat = 5;

    readonly TestGame game;
    readonly DateTimeOffset start;
    TimeSpan away;
    int defeatsInRow;
    int retreatLeft;
    bool hasTriedActivities;

    /// <summary>Follows the guide to the end of the first battle.</summary>
    public SteadyPlayer(TestGame game)
    {
        (this.game, start) = (game, game.World.Clock.GetUtcNow());
        game.PauseAfterClick = ClickSeconds;
        var newcomer = new NewPlayer(game);
        newcomer.BeginFirstBattle();
        newcomer.FinishBattle();
        newcomer.Leave("返回地图");
    }

    /// <summary>Time spent in the game.</summary>
    public TimeSpan Played => game.World.Clock.GetUtcNow() - start - away;

    /// <summary>On maps.</summary>
    public int Victories { get; private set; }

    public int Defeats { get; private set; }

    public static int Level => PubData.GetActiRoleMaxLevel().Best;

    PlayerEntity Player => game.Player;

    /// <returns>Whether it took no longer than it should.</returns>
    public bool ReachLevel10() => PlayUntil(() => Level >= 10, TimeSpan.FromMinutes(20));

    /// <inheritdoc cref="ReachLevel10"/>
    public bool ReachLevel20() => PlayUntil(() => Level >= 20 && Team.Count == Content.TeamSize, TimeSpan.FromMinutes(90));

    /// <summary>Plays until the goal is reached, or until <see cref="Played"/> reaches the limit.</summary>
    /// <returns>Whether it reached the goal in time.</returns>
    public bool PlayUntil(Func<bool> goal, TimeSpan limit)
    {
        while (!goal() && Played < limit)
        {
            DoChores();
            if (Level >= Content.LIMIT_MAX_LEVEL && !hasTriedActivities && !goal())
                TryActivities();
            if (!goal())
                FightOnMap();
        }
        return goal() && Played <= limit;
    }

    /// <summary>Quits, comes back a day later, and takes what has been earned meanwhile.</summary>
    public void SleepOnIt()
    {
        var night = TimeSpan.FromDays(1);
        away += night;
        game.Restart(night);
        while (game.TopPopup is not (null or OffLine))
            game.ClosePopup();
        game.Click("双倍领取");
        game.ClosePopups();
        hasTriedActivities = false;
    }

    void FightOnMap()
    {
        var newest = Math.Min(Player.maps.Max(), Atlas.Maps.Count);
        var number = retreatLeft-- > 0 ? Math.Max(1, newest - 1) : newest;
        if (Fight(() => game.EnterMap(Atlas.Maps[number - 1])))
        {
            (Victories, defeatsInRow) = (Victories + 1, 0);
            return;
        }

        Defeats++;
        if (++defeatsInRow >= DefeatsBeforeRetreat)
            retreatLeft = BattlesInRetreat;
    }

    /// <summary>Fights each challenge, and climbs the tower, until the first defeat.</summary>
    void TryActivities()
    {
        hasTriedActivities = true;
        foreach (var kind in TestGame.Challenges)
        {
            for (var isWon = true; isWon && Player.count.ChallengesLeft(kind) > 0;)
                isWon = Fight(() => game.EnterChallenge(kind));
        }
        while (Fight(game.EnterTower))
            DoChores();
    }

    bool Fight(Action enter)
    {
        if (PubData.BattleTeam().Exists(hero => hero.ps < PubData.attackPS))
            EarnFreeBattles();
        enter();
        var player = new NewPlayer(game);
        player.FinishBattle();
        player.Leave(PubData.attackType == BattleKind.Map ? "返回地图" : "继续");
        return PubData.currPlayerSuccess;
    }

    void EarnFreeBattles()
    {
        game.Click("商店");
        for (var taken = Player.count.ggDoneCount; taken < Content.ROLE_PS_NORM; taken++)
        {
            game.Click("广告钻石");
            game.Click("确定");
            game.ClosePopups();
        }
    }
}
