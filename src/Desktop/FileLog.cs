/*
 * Writes timestamped log lines to a file, after the constructor has checked the level and moved an
 * existing log aside. Log drops entries below that level, formats the rest outside the lock and
 * writes under it, so that lines from several threads don't mix. Its creator disposes it after the
 * last entry.
 */
using System.Text;
using Microsoft.Extensions.Logging;
using SixHeroes.Game;

namespace SixHeroes.Desktop;

/// <summary>The log of this run; that of the run before is kept beside it.</summary>
sealed class FileLog : ILogger, IDisposable
{
    readonly Lock gate = new();
    readonly LogLevel lowest = LogLevel.Information;
    readonly FileStream file;

    public FileLog(string path, string? level)
    {
        // A null or empty level keeps Information. A bad name throws before either log file is
        // touched.
        if (!string.IsNullOrEmpty(level) && !Enum.TryParse(level, ignoreCase: true, out lowest))
            throw new StartupException("设置 LogLevel 必须是 Debug、Information 或 Error");
        // game.log becomes game.previous.log, replacing an older one; the move must precede
        // Create, which takes the same path.
        if (File.Exists(path))
            File.Move(path, System.IO.Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        Path = path;
        file = OwnFile.Create(path, bufferSize: 0);
    }

    public string Path { get; }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= lowest;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {formatter(state, exception)} {exception}".TrimEnd();
        try
        {
            lock (gate)
                file.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
        catch (IOException)
        {
            // A full disk must not end the game by way of its log.
            Console.Error.WriteLine(line);
        }
    }

    public void Dispose() => file.Dispose();
}
