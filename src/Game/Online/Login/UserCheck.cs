namespace SixHeroes.Game;

/// <summary>Logs the player in when the main scene starts.</summary>
public sealed class UserCheck : Node
{
    /// <summary>Gives the player an ID and a name, and saves them before the server hears of them.</summary>
    public static Form RegFormData()
    {
        var player = PubData.playerEntity;
        var (id, device) = Utils.InitPlayerID();
        (player.meid, player.meName, player.meCpuSer) = ($"{id}", "无名氏", device);
        MainPanel.FixArchivePath();
        PubData.SavePlayerData();
        return new Form
        {
            ["Area"] = PubData.area,
            ["RVersion"] = Content.VERSION,
            ["UserID"] = player.meid,
            ["UserName"] = player.meName,
            ["UserPhone"] = player.mePhone,
            ["UserCpuNo"] = player.meCpuSer,
            ["UserPID"] = "",
        };
    }

    protected override void OnStart()
    {
        // Not only on a first start: a game closed on its first start screen leaves a save without an ID.
        if (string.IsNullOrEmpty(PubData.playerEntity.meid))
            NetWorkUtils.pd.Register(RegFormData());
        else
            PubData.GetNotice();
    }
}
