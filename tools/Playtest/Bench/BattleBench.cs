/*
 * Measures how many times faster than real time the game runs with no window, first idling and
 * then in battle. Idling is the floor and has to come first, because the battles keep repeating
 * once started.
 */
using System.Diagnostics;

namespace SixHeroes.Playtest;

static class BattleBench
{
    const int Goal = 200;
    const float GameSeconds = 30 * 60;

    public static void Run()
    {
        using var game = TestGame.Start(Saves.Late + Saves.WithPointsPlaced);
        var idle = TimesRealTime(game);
        Veteran.FightOnAndOn(game);
        var fighting = TimesRealTime(game);
        // Battles that stopped early would leave part of the time idle and make the figure too
        // good, so no row is printed then.
        if (!PubData.autoAttack)
            throw new InvalidOperationException("The battles stopped before the time was up.");

        Report.Heading("With no window, against idling at home");
        Report.Row(
            "half an hour of battles, with their saves",
            $"{fighting:0}×", $"{idle:0}×", $"≥ {Goal}× real time", fighting >= Goal);
    }

    static double TimesRealTime(TestGame game)
    {
        var watch = Stopwatch.StartNew();
        game.Wait(GameSeconds);
        // Half an hour is 1800 game seconds, so finishing in 9 real seconds gives 200, just the
        // goal.
        return GameSeconds / watch.Elapsed.TotalSeconds;
    }
}
