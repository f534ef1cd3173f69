using Microsoft.Extensions.Logging;
using SixHeroes.Server;

namespace SixHeroes.Desktop;

/// <summary>
/// The game's own server, started in the background on free loopback ports. Asking for an address waits for it.
/// </summary>
sealed class LocalServer(ServerSettings settings, ILogger log) : IDisposable
{
    readonly Task<GameServer> starting =
        Task.Run(() => GameServer.StartAsync(settings.OnFreeLoopbackPorts(), TimeProvider.System, log));

    public string ApiUrl => starting.GetAwaiter().GetResult().ApiUrl;

    public string FileUrl => starting.GetAwaiter().GetResult().FileUrl;

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }
}
