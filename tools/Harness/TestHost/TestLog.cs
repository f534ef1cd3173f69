/*
 * Collects errors as text, in a queue that several threads can write to at once.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace SixHeroes.Harness;

/// <summary>Keeps the errors and drops the rest.</summary>
public sealed class TestLog : ILogger
{
    public ConcurrentQueue<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Log may be called without asking IsEnabled first, so the level is checked again here.
        // Without an exception the text would end in a space, which TrimEnd drops.
        if (IsEnabled(logLevel))
            Errors.Enqueue($"{formatter(state, exception)} {exception?.Message}".TrimEnd());
    }
}
