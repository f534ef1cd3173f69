using System.Security.Cryptography;
using System.Text;

namespace SixHeroes.Game;

/// <summary>
/// The client of the game server. A request is started and forgotten: no queue, no retry but the login's, and the effect
/// comes with the reply.
/// This file holds what all requests share; each feature's requests lie in that feature's folder.
/// </summary>
public sealed partial class NetWorkUtils : Node, ISingleInstance
{
    const string ContentType = "application/json;charset=utf-8";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>Shown by most requests, and hidden by whichever request ends first.</summary>
    public readonly WaitingOverlay loadPanel = new();

    public NetWorkUtils() => Add(loadPanel);

    static void Unreachable() => PubData.pd.CreateNotice("网络预警", "无法连接到服务器 , 请检查您的网络是否正常!");

    static void ConnectionFault() => PubData.pd.CreateNotice("网络预警", "连接到服务器异常 , 请检查您的网络是否正常!");

    static void ServerFault() => PubData.pd.CreateNotice("警告", "连接服务器失败 , 请联系管理员!");

    static void ServerMessage(Reply reply) => PubData.pd.CreateNotice("警告", reply.Text("message"));

    static Action<Reply> Warning(string text) => _ => PubData.pd.CreateNotice("警告", text);

    static bool Handle(Request request, HttpReply answer)
    {
        if (answer.Error is not null)
        {
            Log.Error($"{request.Path}: {answer.Error}");
            request.Lost?.Invoke();
            return false;
        }

        try
        {
            var json = Decipher(answer.Text);
            Log.Debug($"{request.Path}: {json}");
            var reply = Reply.Parse(request.Examined ? json : "{}");
            var succeeded = !request.Examined || reply.Bool("isSuccess");
            (succeeded ? request.Succeeded : request.Refused)?.Invoke(reply);
            return succeeded;
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"{request.Path}: the reply is malformed.", fault);
            return false;
        }
    }

    static string Decipher(string body)
    {
        try
        {
            return SecurityHelper.AESDecrypt(body, Content.KEY);
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            throw new InvalidDataException("The text does not decipher.", fault);
        }
    }

    void Send(Request request) => Run(Post(request));

    IEnumerable<Wait> Post(Request request)
    {
        if (request.Overlay)
            loadPanel.Show();
        var body = Encoding.UTF8.GetBytes(SecurityHelper.AESEncrypt(request.Form.ToJson(), Content.KEY));
        var call = Engine.Host.Http.Post(Content.SERVERS_URL + request.Path, body, ContentType, Timeout);
        yield return Wait.For(call);

        loadPanel.Hide();
        var succeeded = Handle(request, call.Result);
        request.Ended?.Invoke(succeeded);
    }
}
