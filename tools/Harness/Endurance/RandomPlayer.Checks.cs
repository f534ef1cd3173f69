namespace SixHeroes.Harness;

public partial class RandomPlayer
{
    /// <summary>How the errors begin that a failing server rightly causes; most name the request's path.</summary>
    static readonly string[] ExpectedErrors =
        ["/", "The reward ", "Could not unpack", "Nothing was restored", "The server's times "];

    /// <summary>After a restore the game takes no more clicks, and quits in a moment.</summary>
    static bool IsClosing => MainScenes.pd.IgnoresPointer;

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    static void CheckPlayer(PlayerEntity player)
    {
        var faults = string.Join(' ', new PieceCensus(player).Faults());
        Require(faults == "", faults);
        Require(player.roles.TrueForAll(hero => hero.ps >= 0), "A hero's stamina is negative.");
        Require(player is { roleVal: >= 0, reNameCount: >= 0, PKRankCount: >= 0 }, "Recruits, renames or stars are negative.");
    }

    /// <summary>A missing picture and a fault in the server both show here.</summary>
    void CheckLog()
    {
        while (world.Log.Errors.TryDequeue(out var error))
            Require(ExpectedErrors.Any(start => error.StartsWith(start, StringComparison.Ordinal)), $"The log says: {error}");
    }

    /// <summary>The save reads, and holds the player's pieces and purse: a crash at this moment would lose nothing.</summary>
    void CheckSave()
    {
        var saved = game.Reload();
        CheckPlayer(saved);
        // A new name is paid for before the server answers, and saved after.
        if (IsClosing || NetWorkUtils.pd.loadPanel.IsShown)
            return;
        var (inFile, inGame) = (new PieceCensus(saved), new PieceCensus(game.Player));
        Require(inFile.Pieces.SequenceEqual(inGame.Pieces), "The save does not hold the pieces where the game has them.");
        Require((saved.glod, saved.gem) == (game.Player.glod, game.Player.gem), "The save does not hold the purse.");
    }

    void FindWayHome()
    {
        story.Add("go home");
        server.Recover();
        game.Step(4);
        if (IsClosing)
        {
            game.WaitUntil(() => game.Device.HasQuit, limitSeconds: 10);
            return;
        }
        game.WaitUntil(StepTowardHome, limitSeconds: Content.PK_RUN_TIME + 10);
    }

    /// <returns>True at home.</returns>
    bool StepTowardHome()
    {
        if (game.TopPopup is not null)
            game.ClosePopups();
        else if (GuideManagers.pd.Target is { } target)
            game.Click(target);
        else if (PKAttackSuccess.pd.IsShown)
            game.Click("继续");
        else if (PKAttack.pd.IsShown)
            game.Wait(1);
        else if (game.Uncovered<Screen>() is [MeRolesManager] or [] && MeRolesManager.pd.IsShown)
            return true;
        else
            game.Click("集市");
        return false;
    }
}
