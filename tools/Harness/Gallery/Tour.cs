namespace SixHeroes.Harness;

/// <summary>
/// A walk through the screens and popups of one part of the game. Every tour is walked with an early save and a late one,
/// both to take the gallery's pictures and, in the tests, to have <see cref="LayoutAudit"/> look at each stop.
/// </summary>
public abstract class Tour
{
    Action<string> shoot = null!;

    public static IReadOnlyList<Tour> All { get; } =
    [
        .. typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)))
            .Select(type => (Tour)Activator.CreateInstance(type)!)
            .OrderBy(tour => tour.Name),
    ];

    public string Name => GetType().Name[..^nameof(Tour).Length].ToLowerInvariant();

    protected TestGame Game { get; private set; } = null!;

    protected bool IsLate { get; private set; }

    /// <param name="folder">Where to put the pictures; null to draw them and keep none.</param>
    /// <returns>What is wrong with the screens, and what the game logged as errors.</returns>
    public List<string> Take(bool late, string? folder)
    {
        var faults = new List<string>();
        using var game = TestGame.Start(late ? Saves.Late : Saves.Early);
        using var bitmap = new Bitmap(540, 960);
        using var renderer = new Renderer();
        (Game, IsLate, shoot) = (game, late, Capture);
        Walk();
        return [.. faults, .. game.Errors.Distinct()];

        void Capture(string stop)
        {
            var name = $"{Name}-{stop}-{(late ? "late" : "early")}";
            renderer.Draw(Engine.Stage, bitmap.Buffer);
            if (folder is not null)
                bitmap.SavePng(Path.Combine(folder, name + ".png"));
            faults.AddRange(LayoutAudit.Faults(game).Select(fault => $"{name}: {fault}"));
        }
    }

    /// <summary>Begins at home with nothing open.</summary>
    protected abstract void Walk();

    /// <summary>Lets motions settle, then takes a picture.</summary>
    protected void Shoot(string stop, float settleSeconds = 0.6f)
    {
        Game.Wait(settleSeconds);
        shoot(stop);
    }

    /// <summary>Takes a picture of the top popup, and closes every popup.</summary>
    protected void ShootPopup(string stop)
    {
        Shoot(stop);
        Game.ClosePopups();
    }
}
