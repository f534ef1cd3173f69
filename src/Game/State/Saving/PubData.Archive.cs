namespace SixHeroes.Game;

// The local half of a cloud save: the archive at persistDataPath.
public partial class PubData
{
    const int ArchiveCompression = 9;

    /// <summary>Saves, packs the save and starts its upload.</summary>
    public static void AutoSave()
    {
        SavePlayerData();
        var folder = FileUtils.GetInstance().playerPath;
        if (ZipHelper.Compress(folder, persistDataPath, ArchiveCompression, Settings.Current.ArchivePassword))
            NetWorkUtils.pd.UploadSave(persistDataPath, $"{area}_{playerEntity.meid}.zip");
        else
            pd.CreateMessage("压缩文件异常,存档失败");
    }

    /// <summary>
    /// Replaces the save with the downloaded one, which takes effect at the next start; until then nothing is saved.
    /// On false the player has been told, the old save stands and saving goes on.
    /// </summary>
    public static bool ExpZip()
    {
        var store = FileUtils.GetInstance();
        var unpacked = Path.Combine(store.persistDataPath, "Restore");

        // What an interrupted restore left there must not pass for the content of this archive.
        var isRestored = FileUtils.TryDelete(unpacked)
            && ZipHelper.Extract(persistDataPath, unpacked, Settings.Current.ArchivePassword)
            && store.Restore(Path.Combine(unpacked, FileUtils.PlayerFileName));
        FileUtils.TryDelete(unpacked);
        FileUtils.TryDelete(persistDataPath);

        if (!isRestored)
            pd.CreateNotice("友情提醒", "解压文件失败,请联系管理员!");
        return isRestored;
    }
}
