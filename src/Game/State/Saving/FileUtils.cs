using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace SixHeroes.Game;

/// <summary>The save store: one enciphered file, replaced whole after every change.</summary>
public sealed class FileUtils
{
    public const string PlayerFileName = "Player.json";

    /// <summary>No player's JSON is this short; such a text would wipe the save.</summary>
    const int EmptyJsonLength = 10;

    const int StartingCells = 18;

    /// <summary>The area's folder.</summary>
    public readonly string persistDataPath;

    /// <summary>The folder that holds the save and nothing else; a cloud save packs all of it.</summary>
    public readonly string playerPath;

    public readonly string playerFilePath;

    /// <summary>A restored save waits for the next start, and the player in memory must not overwrite it.</summary>
    bool isRestored;

    FileUtils()
    {
        persistDataPath = Path.Combine(Engine.Host.DataFolder, PubData.area);
        playerPath = Path.Combine(persistDataPath, "Player");
        playerFilePath = Path.Combine(playerPath, PlayerFileName);
    }

    /// <summary>An empty file, left by an interrupted first start, is no save.</summary>
    public bool HasSave => new FileInfo(playerFilePath) is { Exists: true, Length: > 0 };

    /// <summary>The first call fixes the paths, from <see cref="PubData.area"/>.</summary>
    public static FileUtils GetInstance() => PubData.saveStore ??= new FileUtils();

    /// <summary>Reads a save without checking its player or making it the current one.</summary>
    /// <exception cref="InvalidDataException">The file does not hold a player.</exception>
    public static PlayerEntity ReadPlayer(string path)
    {
        try
        {
            var json = SecurityHelper.AESDecrypt(File.ReadAllText(path), Content.KEY);
            SaveCheck.RequireNoNull(json);
            return GameJson.Read<PlayerEntity>(json);
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException or JsonException)
        {
            throw new InvalidDataException("The file is not a save.", fault);
        }
    }

    /// <exception cref="StartupException">The save cannot be written.</exception>
    public void CreatePlayer()
    {
        try
        {
            InitDir();
            InitJsonFiles();
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            throw CannotCreate(fault);
        }
        InitPlayer();
        PubData.isFirst = true;
    }

    public void InitDir() => Directory.CreateDirectory(playerPath);

    public void InitJsonFiles() => OwnFile.Create(playerFilePath, FileMode.OpenOrCreate).Dispose();

    /// <exception cref="StartupException">The save cannot be written.</exception>
    public void InitPlayer()
    {
        var player = NewPlayer(PubData.area);
        if (!WriteAll(playerFilePath, GameJson.Write(player)))
            throw CannotCreate();
        HandOver(player);
    }

    public static PlayerEntity NewPlayer(string area)
    {
        var player = new PlayerEntity
        {
            area = area,
            attackMove = 1,
            attackWait = 1,
            roleVal = 2,
            luck = 50,
            reNameCount = 1,
            maps = [1],
            bas = { [Bag.EquipmentID] = new Bag { bagID = Bag.EquipmentID, bagName = "装备背包" } },
            ibags = [.. Enumerable.Range(0, PubData.WarehousePages).Select(_ => new List<Item>())],
        };
        player.ibags[0].AddRange(Item.EmptyCells(StartingCells));
        return player;
    }

    public void SavePlayerJson()
    {
        if (isRestored)
            return;

        var json = GameJson.Write(PubData.playerEntity);
        if (json.Length <= EmptyJsonLength || !WriteAll(playerFilePath, json))
            PubData.pd.CreateMessage("文档保存失败!请联系管理员");
    }

    /// <summary>Replaces an existing file. On false the cause is in the log and the old content stands.</summary>
    public bool WriteAll(string path, string json)
    {
        if (!File.Exists(path))
        {
            Log.Error($"Nothing was saved: {path} is gone.");
            return false;
        }

        try
        {
            Replace(path, Encoding.ASCII.GetBytes(SecurityHelper.AESEncrypt(json, Content.KEY)));
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"Nothing was saved: {path} cannot be written.", fault);
            return false;
        }
    }

    /// <exception cref="StartupException">The save cannot be read. It is left as it is.</exception>
    public void ReadPlayerJson() => ReadAll(playerFilePath);

    /// <inheritdoc cref="ReadPlayerJson"/>
    public void ReadAll(string path)
    {
        if (!File.Exists(path))
            return;

        try
        {
            var player = ReadPlayer(path);
            SaveCheck.RequirePlayable(player);
            HandOver(player);
        }
        catch (Exception fault) when (fault is InvalidDataException || IsFileFault(fault))
        {
            throw CannotRead(path, fault);
        }
    }

    /// <summary>The part of reading the save that has to wait for the tables.</summary>
    /// <inheritdoc cref="ReadPlayerJson"/>
    public void CheckPieces()
    {
        try
        {
            SaveCheck.RequireKnownPieces(PubData.playerEntity);
        }
        catch (InvalidDataException fault)
        {
            throw CannotRead(playerFilePath, fault);
        }
    }

    /// <summary>
    /// Makes another save the one that the next start reads, and saves nothing more in this run.
    /// False, with nothing changed, when the file does not hold a player or cannot be put in place.
    /// </summary>
    public bool Restore(string path)
    {
        try
        {
            var player = ReadPlayer(path);
            SaveCheck.RequirePlayable(player);
            SaveCheck.RequireKnownPieces(player);
            InitDir();
            Replace(playerFilePath, File.ReadAllBytes(path));
            isRestored = true;
            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException || IsFileFault(fault))
        {
            Log.Error($"Nothing was restored from {path}.", fault);
            return false;
        }
    }

    /// <summary>Removes a file or a whole folder. True when nothing is left at the path.</summary>
    internal static bool TryDelete(string path)
    {
        try
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            else
                File.Delete(path);
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"Could not remove {path}.", fault);
            return false;
        }
    }

    internal static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    static StartupException CannotRead(string path, Exception cause) =>
        new($"无法读取存档 {path}\n文件未被改动。请用备份替换它，或将它移走后重新开始游戏。", cause);

    static void HandOver(PlayerEntity player)
    {
        PubData.playerEntity = player;
        PubData.EBag = player.bas[Bag.EquipmentID];
        PubData.IBag = player.ibags;
        PubData.modifyItem = player.modify;
    }

    /// <summary>Whenever the process dies, the file holds either the old content or the new.</summary>
    void Replace(string path, byte[] content)
    {
        var draft = Path.Combine(persistDataPath, PlayerFileName + ".new");
        using (var file = OwnFile.Create(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    StartupException CannotCreate(Exception? cause = null) =>
        new($"无法创建存档 {playerFilePath}\n请检查磁盘空间和写入权限。", cause);
}
