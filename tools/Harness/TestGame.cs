namespace SixHeroes.Harness;

/// <summary>
/// The real game with no window: a manual clock, seeded dice and a real server. The game's state is static, so only the
/// game that was launched last is running; <see cref="Restart"/> brings an earlier one back.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    readonly bool ownsWorld;

    /// <summary>A device on which the game has never run.</summary>
    public TestGame(TestWorld? world = null, int seed = 1)
    {
        ownsWorld = world is null;
        World = world ?? new TestWorld();
        Settings = World.NewDevice();
        Dice = new Dice(seed);
    }

    /// <summary>Called after each step, where the desktop would draw.</summary>
    public Action? Stepped { get; set; }

    public TestWorld World { get; }

    /// <summary>Those of the next launch.</summary>
    public Settings Settings { get; set; }

    public Dice Dice { get; }

    public TestNetwork Network { get; } = new();

    /// <summary>False leaves <see cref="Network"/> out: replies then come when they come, as on the desktop.</summary>
    public bool WaitsForReplies { get; init; } = true;

    public TestDevice Device { get; private set; } = new();

    public TestAudio Audio { get; private set; } = new();

    public PlayerEntity Player => PubData.playerEntity;

    public string SavePath => Path.Combine(Settings.DataDir, "0", "Player", FileUtils.PlayerFileName);

    /// <summary>What the game and the server have logged as errors.</summary>
    public IReadOnlyCollection<string> Errors => World.Log.Errors;

    /// <summary>A game at home, logged in, with nothing open.</summary>
    /// <param name="prepare">Changes the new player, as <see cref="Saves"/> do; the game then restarts from that save.</param>
    public static TestGame Start(Action<PlayerEntity>? prepare = null, int seed = 1, TestWorld? world = null)
    {
        var game = new TestGame(world, seed);
        game.Restart();
        game.ClosePopups();
        if (prepare is null)
            return game;

        prepare(game.Player);
        PubData.SavePlayerData();
        game.Restart();
        game.ClosePopups();
        return game;
    }

    /// <summary>Starts the process anew, as far as the start screen.</summary>
    public void Launch()
    {
        (Device, Audio) = (new TestDevice { Identifier = Path.GetFileName(Settings.DataDir) }, new TestAudio());
        Engine.Start(new Host
        {
            DataFolder = Settings.DataDir,
            Clock = World.Clock,
            Random = Dice,
            Http = WaitsForReplies ? Network : new WebHttp(),
            Audio = Audio,
            Device = Device,
            Logger = World.Log,
        });
        GameApp.Launch(Settings);
        Step();
    }

    /// <summary>Presses start and waits for the main scene and the login. What the login shows is left open.</summary>
    public void PressStart()
    {
        Tap((FindCaption("开始游戏") ?? throw Failure("The start button is not in reach.")).Bounds.Center);

        // The pictures are read on other threads. Stepping meanwhile would let game time pass by the machine's speed, so the
        // game waits here, and then takes the same steps on every machine.
        var pictures = ((SceneControl)Engine.Stage.Scene!).PictureLoad ?? throw Failure("Start began no loading.");
        pictures.Task.Wait();
        Step();
        if (Engine.Stage.Scene is not MainScenes)
            throw Failure("The main scene did not follow the loading.");
        Step(4);
    }

    /// <summary>Ends the process without warning, lets time pass, and starts the game again.</summary>
    public void Restart(TimeSpan away = default)
    {
        World.Clock.Advance(away);
        Launch();
        PressStart();
    }

    /// <summary>The player as the save file has it now.</summary>
    public PlayerEntity Reload() => FileUtils.ReadPlayer(SavePath);

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Clock.Advance(TimeSpan.FromSeconds(1) / Engine.Stage.StepsPerSecond);
            Engine.Stage.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Engine.Stage.StepsPerSecond));

    /// <returns>The seconds of game time that it took.</returns>
    public float WaitUntil(Func<bool> condition, float limitSeconds = 300)
    {
        var steps = 0;
        for (; !condition(); steps++)
        {
            if (steps > limitSeconds * Engine.Stage.StepsPerSecond)
                throw Failure($"Still waiting after {limitSeconds} s.");
            Step();
        }
        return steps * Engine.Stage.StepSeconds;
    }

    public void Dispose()
    {
        if (ownsWorld)
            World.Dispose();
    }
}
