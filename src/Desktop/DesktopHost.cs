/*
 * Wires one Host from the caller's window, folder and logger plus system-backed services, which
 * Program uses for play and FatalError for its error scene.
 */
using Microsoft.Extensions.Logging;

namespace SixHeroes.Desktop;

static class DesktopHost
{
    /// <summary>The real clock, dice, network, sound and machine.</summary>
    public static Host Create(GameWindow window, string dataFolder, ILogger log) => new()
    {
        DataFolder = dataFolder,
        Clock = TimeProvider.System,
        Random = new SystemRandom(new Random()),
        Http = new WebHttp(),
        Audio = new SdlAudio(),
        Device = new SdlDevice(window),
        Logger = log,
    };
}
