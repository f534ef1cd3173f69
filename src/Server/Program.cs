/*
 * Runs the server as a process of its own, from reading its settings to an orderly end. Settings
 * feed the server, which then runs until a signal completes the wait and Main leaves the scope
 * that holds it. A bad setting at any stage arrives as one exception type, printed as its message
 * alone with exit code 1.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace SixHeroes.Server;

/// <summary>The server on its own, for several players.</summary>
static class Program
{
    static async Task<int> Main()
    {
        using var loggers = LoggerFactory.Create(logging => logging.AddSimpleConsole(console =>
        {
            console.SingleLine = true;
            console.TimestampFormat = "yyyy-MM-dd HH:mm:ss ";
        }));
        try
        {
            var settings = ServerSettings.From(ReadConfiguration());
            await using var server = await GameServer.StartAsync(settings, TimeProvider.System, loggers.CreateLogger("Server"));
            await UntilToldToStop();
            return 0;
        }
        catch (ServerSettingsException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static IConfiguration ReadConfiguration()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        try
        {
            // The later source wins, so SIXHEROES_Server__MaxGold overrides MaxGold in the file's
            // Server section. The file is required: a missing one ends in the catch below.
            return new ConfigurationBuilder().AddJsonFile(path).AddEnvironmentVariables("SIXHEROES_").Build();
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            throw new ServerSettingsException($"无法读取设置文件 {path}", fault);
        }
    }

    static async Task UntilToldToStop()
    {
        var told = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await told.Task;

        void Stop(PosixSignalContext signal)
        {
            // Without this the default action would end the process before Main could dispose the
            // server.
            signal.Cancel = true;
            // A second signal finds the task already completed, which SetResult would answer with
            // an exception.
            told.TrySetResult();
        }
    }
}
