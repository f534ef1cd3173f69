/*
 * Runs the game from settings to exit code: 0 after a normal close, 1 after a fault. Settings come
 * first because they name the data folder, which is locked before the log in it is replaced. The
 * host must be in place before the game launches and the stage takes its first step.
 */
using Microsoft.Extensions.Logging;
using SixHeroes.Desktop;
using SixHeroes.Game;
using SixHeroes.Server;

FileLog? log = null;
try
{
    var configuration = Settings.ReadConfiguration();
    var settings = Settings.From(configuration);
    using var dataFolder = DataFolderLock.Take(settings.DataDir);
    log = new FileLog(Path.Combine(settings.DataDir, "game.log"), configuration["LogLevel"]);
    using var server = settings.ApiUrl == "" ? new LocalServer(ServerSettings.From(configuration), log) : null;

    using var window = new GameWindow();
    Engine.Start(DesktopHost.Create(window, settings.DataDir, log));
    GameApp.Launch(settings);
    Engine.Stage.Step();
    window.Draw();
    window.ShowIcon(Resources.LoadSprite("UI/app_icon")!);

    // The server starts while the window opens; nothing is sent to it before the player presses start.
    if (server is not null)
        Settings.Current = settings with { ApiUrl = server.ApiUrl, FileUrl = server.FileUrl };
    GameLoop.Run(window);
    GameApp.Close();
    return 0;
}
catch (Exception fault)
{
    // By now the using variables are disposed, so the failed window and the folder lock are gone
    // before FatalError opens a window of its own.
    log?.LogCritical(fault, "The game stopped.");
    FatalError.Report(fault, log?.Path);
    return 1;
}
finally
{
    log?.Dispose();
}
