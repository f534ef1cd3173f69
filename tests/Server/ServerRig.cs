/*
 * Runs a real game server for each test and talks to it over HTTP with enciphered JSON. xUnit
 * constructs the class, awaits InitializeAsync, runs the test and then awaits DisposeAsync, so
 * Running is null until initialization has started the server. Ask and Refused both go through
 * Send, which enciphers the request, posts it and deciphers the reply. Options and Clock live as
 * long as the test, so Restart brings up a new server on the same data and at the same time of
 * day.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging.Abstractions;
using SixHeroes.Server;

namespace SixHeroes.Tests;

/// <summary>A real server for each test, in a folder of its own, and a client that shares no code with the game.</summary>
public abstract class ServerRig : IAsyncLifetime
{
    protected readonly ManualClock Clock = new();
    /// <summary>
    /// Bypasses any system proxy, since the requests go to a loopback address.
    /// </summary>
    protected readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Each instance gets its own ports and temporary folder, so tests do not meet each other's
    /// data.
    /// </summary>
    protected ServerRig() => Options = ServerSettings.From(Settings.ReadConfiguration()).OnFreeLoopbackPorts() with
    {
        DataDir = Directory.CreateTempSubdirectory("sixheroes-server-").FullName,
    };

    protected ServerSettings Options { get; set; }

    protected GameServer Running { get; private set; } = null!;

    /// <summary>Runs once the server first stands.</summary>
    protected Func<Task>? Joined { get; init; }

    /// <summary>
    /// Joined runs here only, not after a Restart.
    /// </summary>
    public async Task InitializeAsync()
    {
        await Start();
        if (Joined is not null)
            await Joined();
    }

    /// <summary>
    /// The server has to let go of its files before the folder can be deleted.
    /// </summary>
    public async Task DisposeAsync()
    {
        Http.Dispose();
        await Running.DisposeAsync();
        Directory.Delete(Options.DataDir, recursive: true);
    }

    protected async Task Restart()
    {
        await Running.DisposeAsync();
        await Start();
    }

    async Task Start() => Running = await GameServer.StartAsync(Options, Clock, NullLogger.Instance);

    /// <summary>
    /// The device name is derived from the id, so two identities with the same id also share a
    /// device.
    /// </summary>
    protected static Dictionary<string, string?> Identity(string id, int level = 20, string area = "0") => new()
    {
        ["Area"] = area,
        ["RVersion"] = "BuildV1.3",
        ["UserID"] = id,
        ["UserCpuNo"] = $"device of {id}",
        ["MaxLevel"] = $"{level}",
    };

    /// <summary>Sends the request with further keys, and expects success.</summary>
    protected async Task<JsonNode> Ask(string operation, Dictionary<string, string?> request, params (string, object?)[] more)
    {
        // A key in more replaces the same key in request.
        var reply = await Send(operation, request, more);
        Assert.True((bool)reply["isSuccess"]!, $"{operation} was refused: {reply["message"]}");
        return reply;
    }

    /// <summary>Expects a refusal, and gives its message.</summary>
    protected async Task<string> Refused(string operation, Dictionary<string, string?> request, params (string, object?)[] more)
    {
        var reply = await Send(operation, request, more);
        Assert.False((bool)reply["isSuccess"]!, $"{operation} was not refused");
        return (string)reply["message"]!;
    }

    /// <summary>
    /// Sends the body as it stands, so a test can also post text that is not properly enciphered.
    /// </summary>
    protected Task<HttpResponseMessage> Post(string operation, string body) =>
        Http.PostAsync($"{Running.ApiUrl}/Qel/{operation}", new StringContent(body, Encoding.UTF8, "application/json"));

    protected static string Encipher(string text, string key)
    {
        using var cipher = Cipher(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>Each row of an array as the values of the given keys, joined by blanks.</summary>
    protected static string[] Rows(JsonNode? array, params string[] keys) =>
        [.. array!.AsArray().Select(row => string.Join(' ', keys.Select(key => row![key])))];

    protected async Task<JsonNode> Send(string operation, Dictionary<string, string?> request, params (string, object?)[] more)
    {
        // Works on a copy, so a dictionary shared between calls keeps its own keys.
        request = new(request);
        // Values travel as strings, 1 as "1", while null stays a JSON null.
        foreach (var (key, value) in more)
            request[key] = value?.ToString();
        using var response = await Post(operation, Encipher(JsonSerializer.Serialize(request), Options.TextKey));
        // A refusal is an ordinary HTTP success with isSuccess false; an HTTP error throws here
        // instead.
        var body = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        using var cipher = Cipher(Options.TextKey);
        return JsonNode.Parse(cipher.DecryptEcb(Convert.FromBase64String(body), PaddingMode.PKCS7))!;
    }

    static Aes Cipher(string key)
    {
        var cipher = Aes.Create();
        // AES accepts only 16, 24 or 32 bytes, so the key text must have one of these lengths in
        // UTF-8.
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
