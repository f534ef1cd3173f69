using System.Text;

namespace SixHeroes.Harness;

/// <summary>Real HTTP whose replies always arrive on the next step, and which a test can tamper with.</summary>
public sealed class TestNetwork : IHttp
{
    static readonly WebHttp Web = new();

    readonly List<(TaskCompletionSource<HttpReply> Call, HttpReply Reply)> held = [];
    bool isHolding;

    /// <summary>Every request so far: its path and, for the game server's, its deciphered JSON.</summary>
    public List<(string Path, string Json)> Sent { get; } = [];

    /// <summary>Given a path, answers in the server's place; null lets the request through.</summary>
    public Func<string, HttpReply?>? Tamper { get; set; }

    /// <summary>Given the JSON of the game server's true reply, says what arrives instead.</summary>
    public Func<string, string>? Distort { get; set; }

    /// <summary>Requests still reach the server, but the game is told that they failed.</summary>
    public bool LosesReplies { get; set; }

    public static HttpReply Down => HttpReply.Failure("Cannot connect to destination host");

    /// <summary>A reply that deciphers to this text.</summary>
    public static HttpReply Saying(string json) => new(Encoding.UTF8.GetBytes(SecurityHelper.AESEncrypt(json, Content.KEY)));

    public void Answer(string path, HttpReply reply) => Tamper = asked => asked == path ? reply : null;

    /// <summary>Keeps replies back until <see cref="Release"/>.</summary>
    public void Hold() => isHolding = true;

    public void Release()
    {
        isHolding = false;
        held.ForEach(waiting => waiting.Call.SetResult(waiting.Reply));
        held.Clear();
    }

    public Task<HttpReply> Post(string url, byte[] body, string contentType, TimeSpan timeout) => Exchange(
        url,
        SecurityHelper.AESDecrypt(Encoding.UTF8.GetString(body), Content.KEY),
        () => Web.Post(url, body, contentType, timeout));

    public Task<HttpReply> PostFile(string url, string fileName, byte[] content, TimeSpan timeout) =>
        Exchange(url, "", () => Web.PostFile(url, fileName, content, timeout));

    public Task<HttpReply> Get(string url, TimeSpan timeout) => Exchange(url, "", () => Web.Get(url, timeout));

    Task<HttpReply> Exchange(string url, string json, Func<Task<HttpReply>> send)
    {
        var path = new Uri(url).AbsolutePath;
        Sent.Add((path, json));
        var reply = Tamper?.Invoke(path) ?? send().GetAwaiter().GetResult();
        if (Distort is not null && json != "" && reply.Error is null)
            reply = Saying(Distort(SecurityHelper.AESDecrypt(reply.Text, Content.KEY)));
        if (LosesReplies)
            reply = Down;
        if (!isHolding)
            return Task.FromResult(reply);

        var call = new TaskCompletionSource<HttpReply>();
        held.Add((call, reply));
        return call.Task;
    }
}
