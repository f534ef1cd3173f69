namespace SixHeroes.Game;

/// <summary>The button that opens the players' chat group in the chat application.</summary>
public sealed class InJoinCommunicationGroup : Node, ISingleInstance
{
    const string Launcher = "mqqopensdkapi://bizAgent/qm/qr?url=";
    const string GroupPath = "%2Fcgi-bin%2Fqm%2Fqr%3Ffrom%3Dapp%26p%3Dandroid%26jump_from%3Dwebapi%26k%3D";

    public InJoinCommunicationGroup() => Add(new Button("加入QQ群", () => joinQQGroup(Content.QQ_GROUP_KEY)));

    /// <summary>On false the player has been told how to join by hand.</summary>
    public bool joinQQGroup(string key)
    {
        var page = Settings.Current.ChatGroupPage;
        if (page == "" || key == "")
            return Fail("no chat group is set");

        try
        {
            Engine.Host.Device.OpenLink(Launcher + Uri.EscapeDataString(page) + GroupPath + key);
            Log.Info("QQ群添加成功");
            return true;
        }
        catch (InvalidOperationException fault)
        {
            return Fail(fault.Message);
        }
    }

    static bool Fail(string cause)
    {
        Log.Info($"QQ群添加失败 , 失败原因:{cause}");
        PubData.pd.CreateExplain("错误", $"QQ群添加失败 , 请到集市人工加群!群号:{Content.QQ_GROUP}");
        return false;
    }
}
