using Microsoft.Extensions.Logging;

namespace SixHeroes.Platform;

/// <summary>Everything outside the application: real on the desktop, under control in a test.</summary>
public sealed record Host
{
    /// <summary>The folder for everything that outlives a run.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required IRandom Random { get; init; }

    public required IHttp Http { get; init; }

    public required IAudio Audio { get; init; }

    public required IDevice Device { get; init; }

    public required ILogger Logger { get; init; }

    public IAdvertising Advertising { get; init; } = new NoAdvertising();
}
