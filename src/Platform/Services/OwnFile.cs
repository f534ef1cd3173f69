namespace SixHeroes.Platform;

/// <summary>
/// A file that holds what is the user's alone, such as a save or a log. On Unix nobody else may read it, also when it
/// was there before with laxer permissions.
/// </summary>
public static class OwnFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Opens the file for writing, emptied unless <paramref name="mode"/> says otherwise.</summary>
    public static FileStream Create(
        string path, FileMode mode = FileMode.Create, FileShare share = FileShare.Read, int bufferSize = 4096)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = bufferSize };
        if (OperatingSystem.IsWindows())
            return new FileStream(path, options);

        options.UnixCreateMode = OwnerOnly;
        var file = new FileStream(path, options);
        try
        {
            File.SetUnixFileMode(file.SafeFileHandle, OwnerOnly);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A file system without owners, such as that of a memory stick, has nothing to restrict: the file is written.
        }
        return file;
    }

    public static void WriteAllBytes(string path, byte[] content)
    {
        using var file = Create(path);
        file.Write(content);
    }
}
