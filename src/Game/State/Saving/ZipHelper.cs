using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Checksum;
using ICSharpCode.SharpZipLib.Zip;

namespace SixHeroes.Game;

/// <summary>Packs a folder into a zip archive under the traditional password cipher, and unpacks one.</summary>
public static class ZipHelper
{
    // An archive comes from the network. A full save is one file of well under a megabyte.
    public const int MaxUnpackedBytes = 32 * 1024 * 1024;
    public const int MaxEntries = 64;

    const int BlockSize = 4096;

    /// <summary>False when the folder is missing or on a fault, which is logged.</summary>
    public static bool Compress(string compressFolder, string zipFile, int compressionLevel, string password) =>
        Directory.Exists(compressFolder) && Attempt($"pack {compressFolder}", () =>
        {
            CreateZipFolder(zipFile);
            var files = GetCompressFiles(compressFolder);
            using var zip = new ZipOutputStream(OwnFile.Create(zipFile)) { Password = password };
            zip.SetLevel(compressionLevel);
            foreach (var path in files)
                Pack(zip, path, Path.GetRelativePath(compressFolder, path).Replace(Path.DirectorySeparatorChar, '/'));
        });

    /// <summary>
    /// False when the archive is missing or on a fault, which is logged. Nothing is written from an archive that is damaged,
    /// too large, or names a path outside the folder.
    /// </summary>
    public static bool Extract(string zipFile, string extractFolder, string password) =>
        File.Exists(zipFile) && Attempt($"unpack {zipFile}", () =>
        {
            var files = ReadFiles(zipFile, extractFolder, password);
            Directory.CreateDirectory(extractFolder);
            foreach (var (path, content) in files)
            {
                CreateZipFolder(path);
                OwnFile.WriteAllBytes(path, content);
            }
        });

    /// <summary>Creates the folder that is to hold a file.</summary>
    public static void CreateZipFolder(string zipFile) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(zipFile))!);

    public static List<string> GetCompressFiles(string compressFolder) =>
        [.. Directory.EnumerateFiles(compressFolder, "*", SearchOption.AllDirectories)];

    /// <summary>An entry name with a backslash starts with the packed folder's own name, which is dropped.</summary>
    public static string CreateExtractPath(string extractFolder, string extractFile) =>
        Path.Combine(extractFolder, extractFile[(extractFile.IndexOf('\\') + 1)..]);

    static void Pack(ZipOutputStream zip, string path, string name)
    {
        using var file = File.OpenRead(path);
        zip.PutNextEntry(new ZipEntry(name) { DateTime = Engine.Host.Clock.GetLocalNow().DateTime, Size = file.Length });
        file.CopyTo(zip, BlockSize);
    }

    static List<(string Path, byte[] Content)> ReadFiles(string zipFile, string folder, string password)
    {
        using var file = File.OpenRead(zipFile);
        using var zip = new ZipFile(file) { Password = password };
        if (zip.Count > MaxEntries)
            throw new InvalidDataException($"The archive has {zip.Count} entries.");

        var files = new List<(string Path, byte[] Content)>();
        foreach (var entry in zip.Cast<ZipEntry>().Where(entry => entry.IsFile))
        {
            var room = MaxUnpackedBytes - files.Sum(earlier => earlier.Content.Length);
            files.Add((PathInside(folder, entry.Name), Unpack(zip, entry, room)));
        }
        return files;
    }

    static string PathInside(string folder, string entryName)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(CreateExtractPath(root, entryName));
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new InvalidDataException($"The entry {entryName} lies outside the folder.");
    }

    // The size that an entry claims may be a lie: no more than that is read, and the checksum tells whether it was all.
    static byte[] Unpack(ZipFile zip, ZipEntry entry, int room)
    {
        if (entry.Size < 0 || entry.Size > room)
            throw new InvalidDataException("The archive unpacks to more than a save can be.");

        var content = new byte[entry.Size];
        using var packed = zip.GetInputStream(entry);
        packed.ReadExactly(content);

        var checksum = new Crc32();
        checksum.Update(content);
        return checksum.Value == entry.Crc ? content : throw new InvalidDataException($"The entry {entry.Name} is damaged.");
    }

    static bool Attempt(string task, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (FileUtils.IsFileFault(fault) || IsArchiveFault(fault))
        {
            Log.Error($"Could not {task}.", fault);
            return false;
        }
    }

    // The library answers a damaged header with whichever of these it runs into first.
    static bool IsArchiveFault(Exception fault) =>
        fault is SharpZipBaseException or InvalidDataException or ArgumentException or NotSupportedException
            or InvalidOperationException or IndexOutOfRangeException;
}
