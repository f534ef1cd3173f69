using System.Net;

namespace SixHeroes.Platform;

public sealed class WebHttp : IHttp, IDisposable
{
    /// <summary>A longer reply is a fault of the server's, and is not to fill the memory.</summary>
    const int LongestReply = 64 << 20;

    readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { Proxy = new ProxyForOthers() })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    });

    public Task<HttpReply> Post(string url, byte[] body, string contentType, TimeSpan timeout)
    {
        var content = new ByteArrayContent(body);
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return Send(HttpMethod.Post, url, content, timeout, stallOnly: false);
    }

    public Task<HttpReply> PostFile(string url, string fileName, byte[] content, TimeSpan timeout)
    {
        var file = new ByteArrayContent(content) { Headers = { ContentType = new("application/octet-stream") } };
        var form = new MultipartFormDataContent { { file, fileName, fileName } };
        return Send(HttpMethod.Post, url, form, timeout, stallOnly: false);
    }

    public Task<HttpReply> Get(string url, TimeSpan stall) => Send(HttpMethod.Get, url, null, stall, stallOnly: true);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    /// <param name="stallOnly">The timeout begins anew whenever data comes.</param>
    Task<HttpReply> Send(HttpMethod method, string url, HttpContent? content, TimeSpan timeout, bool stallOnly) =>
        Task.Run(() => Exchange(method, url, content, timeout, stallOnly));

    async Task<HttpReply> Exchange(HttpMethod method, string url, HttpContent? content, TimeSpan timeout, bool stallOnly)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!response.IsSuccessStatusCode)
                return HttpReply.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

            await using var stream = await response.Content.ReadAsStreamAsync(deadline.Token);
            return await ReadBody(stream, stallOnly ? () => deadline.CancelAfter(timeout) : null, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failure("Request timeout");
        }
        catch (Exception fault)
            when (fault is HttpRequestException or IOException or InvalidOperationException or FormatException)
        {
            return HttpReply.Failure(fault.Message);
        }
    }

    static async Task<HttpReply> ReadBody(Stream stream, Action? onData, CancellationToken cancellation)
    {
        using var body = new MemoryStream();
        var chunk = new byte[16 << 10];
        while (await stream.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            if (body.Length > LongestReply)
                return HttpReply.Failure("The reply is too long");
            onData?.Invoke();
        }
        return new HttpReply(body.ToArray());
    }

    /// <summary>The system's proxy, except for this machine: a proxy cannot reach the server inside the game.</summary>
    sealed class ProxyForOthers : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
