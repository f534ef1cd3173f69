using Microsoft.Extensions.Hosting;

namespace SixHeroes.Server;

/// <summary>Leaves the console and the signals to whoever owns the process, which is usually the game.</summary>
sealed class GuestLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
