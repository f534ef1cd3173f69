using Microsoft.Extensions.Logging.Abstractions;
using SDL;
using SixHeroes.Game;
using SixHeroes.Server;

namespace SixHeroes.Desktop;

/// <summary>Tells the player why the game cannot go on.</summary>
static class FatalError
{
    public static unsafe void Report(Exception fault, string? logPath)
    {
        var what = fault is StartupException or ServerSettingsException ? fault.Message : $"游戏遇到错误，无法继续: {fault.Message}";
        var text = logPath is null ? what : $"{what} 日志: {logPath}";
        Console.Error.WriteLine(text);
        try
        {
            // The system's own box often has no Chinese letters, so the game draws one for as long as it can.
            using var window = new GameWindow();
            Engine.Start(DesktopHost.Create(window, dataFolder: "", NullLogger.Instance));
            Engine.Stage.ChangeScene(new FatalScene(text));
            GameLoop.Run(window);
        }
        catch (Exception)
        {
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "SixHeroes", text, null);
        }
    }
}
