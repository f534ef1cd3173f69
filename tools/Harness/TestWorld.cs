using SixHeroes.Server;

namespace SixHeroes.Harness;

/// <summary>A real server, a manual clock and a scratch folder. Several players can share one, playing in turn.</summary>
public sealed class TestWorld : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("sixheroes-");
    readonly GameServer server;
    int devices;

    public TestWorld(Func<ServerSettings, ServerSettings>? adjust = null)
    {
        var settings = ServerSettings.From(Settings.ReadConfiguration()).OnFreeLoopbackPorts();
        settings = settings with { DataDir = scratch.FullName };
        server = Task.Run(() => GameServer.StartAsync(adjust?.Invoke(settings) ?? settings, Clock, Log)).GetAwaiter().GetResult();
    }

    public string ServerFolder => Path.Combine(scratch.FullName, "server");

    public ManualClock Clock { get; } = new();

    /// <summary>Shared by the server and the games.</summary>
    public TestLog Log { get; } = new();

    /// <summary>The shipped settings, pointed at this server and at a new data folder.</summary>
    public Settings NewDevice() => Settings.From(Settings.ReadConfiguration()) with
    {
        DataDir = scratch.CreateSubdirectory($"device{++devices}").FullName,
        ApiUrl = server.ApiUrl,
        FileUrl = server.FileUrl,
    };

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        scratch.Delete(recursive: true);
    }
}
