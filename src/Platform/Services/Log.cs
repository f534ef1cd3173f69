using Microsoft.Extensions.Logging;

namespace SixHeroes.Platform;

/// <summary>Diagnostics for developers; the player never sees them.</summary>
public static class Log
{
    /// <summary>For lines that come with every battle or request, which the log file leaves out unless asked.</summary>
    public static void Debug(string line) => Engine.Host.Logger.LogDebug("{Line}", line);

    public static void Info(string line) => Engine.Host.Logger.LogInformation("{Line}", line);

    public static void Error(string line, Exception? cause = null) => Engine.Host.Logger.LogError(cause, "{Line}", line);
}
