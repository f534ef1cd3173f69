using SixHeroes.Game;

namespace SixHeroes.Desktop;

/// <summary>
/// Keeps two copies of the game from writing over each other's saves. The system frees it when the process ends.
/// </summary>
static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(path))
        {
            throw new StartupException($"游戏已经在运行，请先关闭另一个窗口。存档目录: {folder}", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"设置 {nameof(Settings.DataDir)} 指向的目录无法写入: {folder}", fault);
        }
    }
}
