namespace SixHeroes.Harness;

/// <summary>One line of the balance table: a team, a battle, and how the battle should go.</summary>
/// <param name="Team">Made anew for every battle, so that no result hangs on one lucky roll of the pieces.</param>
/// <param name="Enter">Starts the battle from the main screen.</param>
public sealed record Trial(string Name, Action<PlayerEntity> Team, Action<TestGame> Enter, Goal Goal)
{
    const int LongestBattleSeconds = 1200;

    public TrialResult Run(int battles)
    {
        using var game = TestGame.Start(Saves.WithWarrior() + Saves.WithMaps(Atlas.Maps.Count * Atlas.Difficulties));
        return new(this, [.. Enumerable.Range(0, battles).Select(_ => Fight(game))]);
    }

    (bool IsWon, float Seconds) Fight(TestGame game)
    {
        var day = game.Player.count;
        day.pkDoneCount = day.wlimitDoneCount = day.mlimitDoneCount = day.flimitDoneCount = day.alimitDoneCount = 0;
        game.Player.roles.Clear();
        Team(game.Player);
        SweepPopups(game);

        Enter(game);
        var seconds = game.WaitUntil(() => PubData.isAttackSuccess || PKAttackSuccess.pd.IsShown, LongestBattleSeconds);
        SweepPopups(game);
        game.Click(PubData.attackType == BattleKind.Map && !PubData.isPKAttack ? "返回地图" : "继续");
        return (PubData.currPlayerSuccess, seconds);
    }

    // Closing a level's popup by hand would open the announcements of that level.
    static void SweepPopups(TestGame game)
    {
        game.Step(2);
        game.All<Popup>().ForEach(popup => popup.Destroy());
        game.All<NewsCard>().ForEach(card => card.Destroy());
        game.Step();
    }
}
