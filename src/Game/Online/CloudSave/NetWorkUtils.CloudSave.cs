namespace SixHeroes.Game;

// The file server's half of a cloud save. Archives travel as they are, without the cipher of the other requests.
public partial class NetWorkUtils
{
    /// <summary>Time to read that the restore worked, before the window closes.</summary>
    const float FarewellSeconds = 3;

    /// <summary>The player waits behind the overlay, so a download that drips is given up after this long in all.</summary>
    static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(60);

    public void UploadSave(string path, string name)
    {
        try
        {
            Run(UploadSavePost(path, name, File.ReadAllBytes(path)));
        }
        catch (Exception fault) when (FileUtils.IsFileFault(fault))
        {
            UploadFailed(fault.Message, "无法读取存档文件");
        }
    }

    /// <summary>Fetches an account's archive to the path, restores it and ends the game.</summary>
    public void DownLoadSave(string path, string account) => Run(DownLoadSavePost(path, account));

    /// <summary>Reports a restore, and quits however the report ends.</summary>
    public void UpdateLoadDone(Form form) =>
        Send(new Request(Content.UPLOAD_DONE_URL, form) { Examined = false, Ended = _ => UpdateLoadDonePost() });

    static IEnumerable<Wait> UploadSavePost(string path, string name, byte[] archive)
    {
        var call = Engine.Host.Http.PostFile(Content.SERVERS_FILESURL + Content.UPLOAD_FILE_SAVE, name, archive, Timeout);
        yield return Wait.For(call);

        FileUtils.TryDelete(path);
        if (call.Result.Error is { } error)
        {
            UploadFailed(error, FailureReason.Of(call.Result));
        }
        else if (call.Result.Text == "OK")
        {
            PubData.pd.CreateMessage("自动存档成功!");
            MainPanel.pd.SetOnSaveTime();
            PubData.OnSaveFlag = false;
        }
    }

    /// <param name="error">For the log.</param>
    /// <param name="shown">What the player is told, in the player's words.</param>
    static void UploadFailed(string error, string shown)
    {
        Log.Error($"{Content.UPLOAD_FILE_SAVE}: {error}");
        PubData.pd.CreateMessage($"自动存档失败!原因:{Markup.Escape(shown)}");
    }

    /// <returns>What went wrong, in the download or in writing it; null when the archive is at the path.</returns>
    static string? StoreDownload(HttpReply download, string path)
    {
        if (download.Error is not null)
            return download.Error;

        try
        {
            OwnFile.WriteAllBytes(path, download.Body);
            return null;
        }
        catch (Exception fault) when (FileUtils.IsFileFault(fault))
        {
            return fault.Message;
        }
    }

    void UpdateLoadDonePost() => After(FarewellSeconds, Engine.Host.Device.Quit);

    IEnumerable<Wait> DownLoadSavePost(string path, string account)
    {
        var address = $"{Content.UPLOAD_USER_DOWN}/{PubData.area}/{PubData.area}_{Uri.EscapeDataString(account)}.zip";
        var call = Engine.Host.Http.Get(Content.SERVERS_FILESURL + address, DownloadTimeout);
        do
        {
            // Any other request that ends meanwhile hides the overlay.
            loadPanel.Show();
            yield return Wait.NextStep;
        }
        while (!call.IsCompleted);
        loadPanel.Hide();

        if (StoreDownload(call.Result, path) is { } error)
        {
            Log.Error($"{address}: {error}");
            PubData.pd.CreateNotice("警告", "读取文档失败 , 请联系管理员!");
        }
        else if (SysPanel.ExpZip())
        {
            // Nothing is saved any more, so whatever the player did now would be lost.
            MainScenes.pd.IgnoresPointer = true;
            PubData.pd.CreateNotice("友情提醒", "读档成功 , 即将关闭游戏!");
            UpdateLoadDone(PubData.GetPlayerEntity2Dic());
        }
    }
}
