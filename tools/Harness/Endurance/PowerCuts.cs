using System.Diagnostics;

namespace SixHeroes.Harness;

/// <summary>Kills the real game, again and again on one large save, while a switch that saves is being clicked.</summary>
public sealed class PowerCuts : IDisposable
{
    readonly VirtualScreen screen = new();
    readonly TestGame twin = TestGame.Start(Saves.Late);
    readonly Settings device;

    public PowerCuts()
    {
        device = twin.World.NewDevice();
        var savePath = Path.Combine(device.DataDir, Path.GetRelativePath(twin.Settings.DataDir, twin.SavePath));
        Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);
        File.Copy(twin.SavePath, savePath);
    }

    /// <summary>Starts the game on what the last cut left, kills it as it saves, and reads the save it left.</summary>
    /// <returns>Whether the kill fell inside a save, as the draft that it left behind shows.</returns>
    /// <exception cref="StartupException">The game cannot read the save.</exception>
    /// <exception cref="InvalidDataException">The save has lost pieces.</exception>
    public bool Cut()
    {
        var before = new PieceCensus(twin.Player);
        var draft = Path.Combine(device.DataDir, "0", FileUtils.PlayerFileName + ".new");
        var game = new RealGame(
            screen, device.DataDir, ("SIXHEROES_ApiUrl", device.ApiUrl), ("SIXHEROES_FileUrl", device.FileUrl));
        Task clicking;
        using (game)
        {
            game.StartAlongWith(twin);
            twin.Click("系统");
            game.WaitUntilLike(twin, "the system screen");
            game.PointAt(twin.One<BGMusic>().Bounds.Center);
            clicking = Task.Run(() => screen.Do("click", "--repeat", "60", "--delay", "10", "1"));
            Thread.Sleep(Random.Shared.Next(50, 300));
            // Most of a save's time goes into making its text; the moments that matter are those of writing it.
            for (var clock = Stopwatch.StartNew(); !File.Exists(draft) && clock.Elapsed.TotalSeconds < 2;)
                Thread.Yield();
            Thread.SpinWait(Random.Shared.Next(10_000));
        }
        clicking.Wait();

        // The clicks that the window took and the twin did not have changed the save. The twin reads it as the game does,
        // which fails on a save that does not load, and from then on it shows what the window will.
        File.Copy(game.SavePath, twin.SavePath, overwrite: true);
        twin.Clicking = null;
        twin.Restart();
        return new PieceCensus(twin.Player).Pieces.SequenceEqual(before.Pieces)
            ? File.Exists(draft)
            : throw new InvalidDataException("The save has lost pieces.");
    }

    public void Dispose()
    {
        twin.Dispose();
        screen.Dispose();
    }
}
